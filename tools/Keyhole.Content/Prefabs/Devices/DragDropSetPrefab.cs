/*
 * Describes a table with three crates along one long side and three pads facing them along the
 * other, as one tree of objects that Build wraps in a prefab file. The code sets places, tags and
 * looks; the behaviour comes from the components it attaches: DragAbles on the root,
 * GameobjectDragAndDrop on the input object and DropCollisionDetection on each crate. The groups
 * for crates and pads both sit at the height of the table's surface, so heights inside them are
 * measured from there.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Devices;

internal static class DragDropSetPrefab
{
    /// <summary>
    /// Each call makes a new tree with new material records, so changing one tree does not alter
    /// another.
    /// </summary>
    public static ContentFile Build()
    {
        var top0 = new Obj("DragDropSet")
        {
            Comment = "A placement table: the three crates go onto the pads of their colour, left to right. Its top is solid, so a dragged crate slides over it. Carries its own pointer input, one per scene.",
            Components =
            {
                new Comp<DragAbles>(),
            },
            Children =
            {
                new Obj("Table")
                {
                    // The table group has no position of its own, so its parts are placed from the
                    // prefab's origin, with the floor at y 0. The legs are cylinders, which stand
                    // twice their y scale high (Pieces.Flood halves its pole's height for the same
                    // reason): 0.45 about y 0.45 reaches from 0 to 0.9, ending inside the top.
                    Children =
                    {
                        new Obj("Top")
                        {
                            // The slab is 0.1 thick about y 0.9, so its surface lies at 0.9 + 0.05
                            // = 0.95. That is the y of both the Drags and the Drops group; move or
                            // thicken the top and those two must follow.
                            Position = V(0, 0.9f, 0),
                            Scale = V(5.2f, 0.1f, 3),
                            Components =
                            {
                                MeshOf(ShapeKind.Box, Mat("#27303C")),
                                new Comp<BoxVolume>(),
                            },
                        },
                        Shape("Leg WS", ShapeKind.Cylinder, V(-2.4f, 0.45f, -1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
                        Shape("Leg WN", ShapeKind.Cylinder, V(-2.4f, 0.45f, 1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
                        Shape("Leg ES", ShapeKind.Cylinder, V(2.4f, 0.45f, -1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
                        Shape("Leg EN", ShapeKind.Cylinder, V(2.4f, 0.45f, 1.3f), V(0.12f, 0.45f, 0.12f), Mat("#3A4250")),
                    },
                },
                new Obj("Input")
                {
                    Components =
                    {
                        new Comp<GameobjectDragAndDrop>(),
                    },
                },
                new Obj("Drags")
                {
                    Position = V(0, 0.95f, 0),
                    Children =
                    {
                        new Obj("Crate Amber")
                        {
                            // The amber pair has tags of its own, "DragDrop" here and "Drop" on
                            // its pad, while teal and red share "Crate" and "Pad", so a tag alone
                            // does not tell those two apart. The crate is 0.6 high with its centre
                            // at 0.3, so it rests exactly on the surface, and its body is set not
                            // to fall.
                            Tag = "DragDrop",
                            Position = V(-1.6f, 0.3f, -0.8f),
                            Scale = V(0.6f, 0.6f, 0.6f),
                            Components =
                            {
                                new Comp<BoxVolume>(),
                                new Comp<Body>
                                {
                                    [nameof(Body.Falls)] = false,
                                },
                                new Comp<DropCollisionDetection>(),
                                MeshOf(ShapeKind.Box, Mat("#FFB03A")),
                            },
                            Children =
                            {
                                new Obj("Band")
                                {
                                    // The band's scale multiplies the crate's 0.6: it comes out
                                    // 0.612 wide and 0.108 high, standing 0.006 proud of each
                                    // side. At a scale of exactly 1 its faces would coincide with
                                    // the crate's and flicker.
                                    Scale = V(1.02f, 0.18f, 1.02f),
                                    Components =
                                    {
                                        MeshOf(ShapeKind.Box, Mat("#151A21")),
                                    },
                                },
                            },
                        },
                        new Obj("Crate Teal")
                        {
                            Tag = "Crate",
                            Position = V(0, 0.3f, -0.8f),
                            Scale = V(0.6f, 0.6f, 0.6f),
                            Components =
                            {
                                new Comp<BoxVolume>(),
                                new Comp<Body>
                                {
                                    [nameof(Body.Falls)] = false,
                                },
                                new Comp<DropCollisionDetection>(),
                                MeshOf(ShapeKind.Box, Mat("#3AC3B0")),
                            },
                            Children =
                            {
                                new Obj("Band")
                                {
                                    Scale = V(1.02f, 0.18f, 1.02f),
                                    Components =
                                    {
                                        MeshOf(ShapeKind.Box, Mat("#151A21")),
                                    },
                                },
                            },
                        },
                        new Obj("Crate Red")
                        {
                            Tag = "Crate",
                            Position = V(1.6f, 0.3f, -0.8f),
                            Scale = V(0.6f, 0.6f, 0.6f),
                            Components =
                            {
                                new Comp<BoxVolume>(),
                                new Comp<Body>
                                {
                                    [nameof(Body.Falls)] = false,
                                },
                                new Comp<DropCollisionDetection>(),
                                MeshOf(ShapeKind.Box, Mat("#C8402E")),
                            },
                            Children =
                            {
                                new Obj("Band")
                                {
                                    Scale = V(1.02f, 0.18f, 1.02f),
                                    Components =
                                    {
                                        MeshOf(ShapeKind.Box, Mat("#151A21")),
                                    },
                                },
                            },
                        },
                    },
                },
                new Obj("Drops")
                {
                    Position = V(0, 0.95f, 0),
                    Children =
                    {
                        new Obj("Pad Amber")
                        {
                            // Each pad shares its crate's x and lies 1.6 further along z. Its
                            // origin is 0.3 above the table, level with the centre of a resting
                            // crate, which is why the discs below it need negative heights. The
                            // pad has no scale, so its children's sizes are not shrunk as the
                            // crates' bands are.
                            Tag = "Drop",
                            Position = V(-1.6f, 0.3f, 0.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // As a zone, this volume detects a crate instead of blocking
                                    // it. Zones are 0.9 wide and 1.6 apart, leaving 0.7 between
                                    // neighbours, so a 0.6 crate standing square to the table
                                    // cannot touch two at once.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(0.9f, 0.8f, 0.9f),
                                },
                            },
                            Children =
                            {
                                Shape("Rim", ShapeKind.Cylinder, V(0, -0.295f, 0), V(0.95f, 0.005f, 0.95f), Mat("#151A21")),
                                Shape("Mark", ShapeKind.Cylinder, V(0, -0.29f, 0), V(0.75f, 0.006f, 0.75f), Mat("#FFB03A", unlit: true)),
                            },
                        },
                        new Obj("Pad Teal")
                        {
                            Tag = "Pad",
                            Position = V(0, 0.3f, 0.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // The discs below come from Shape, which adds no collider, so
                                    // a crate slides over them. The rim fills 0 to 0.01 above the
                                    // table and the mark 0.004 to 0.016, so the mark shows on top
                                    // with a dark ring 0.1 wide around it.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(0.9f, 0.8f, 0.9f),
                                },
                            },
                            Children =
                            {
                                Shape("Rim", ShapeKind.Cylinder, V(0, -0.295f, 0), V(0.95f, 0.005f, 0.95f), Mat("#151A21")),
                                Shape("Mark", ShapeKind.Cylinder, V(0, -0.29f, 0), V(0.75f, 0.006f, 0.75f), Mat("#3AC3B0", unlit: true)),
                            },
                        },
                        new Obj("Pad Red")
                        {
                            Tag = "Pad",
                            Position = V(1.6f, 0.3f, 0.8f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // At rest the crates reach z -0.5 and the zones begin at 0.8 -
                                    // 0.45 = 0.35, so no crate starts inside a pad. Keep that gap
                                    // when changing sizes or positions.
                                    [nameof(BoxVolume.IsZone)] = true,
                                    [nameof(BoxVolume.Size)] = V(0.9f, 0.8f, 0.9f),
                                },
                            },
                            Children =
                            {
                                Shape("Rim", ShapeKind.Cylinder, V(0, -0.295f, 0), V(0.95f, 0.005f, 0.95f), Mat("#151A21")),
                                Shape("Mark", ShapeKind.Cylinder, V(0, -0.29f, 0), V(0.75f, 0.006f, 0.75f), Mat("#C8402E", unlit: true)),
                            },
                        },
                    },
                },
            },
        };
        // The name has the folder and name form that Obj.Copy takes in Pieces, so renaming it
        // means changing whatever copies this prefab by name.
        return ContentFile.Prefab("devices/DragDropSet", top0);
    }
}
