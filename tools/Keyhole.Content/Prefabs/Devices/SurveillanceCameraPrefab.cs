/*
 * Builds the prefab of a wall camera: a mount and arm, a tilted head with casing, hood, lens and a
 * small red light, and a View branch with the zone volume and the floor patch that shows it. Build
 * makes the tree in one expression and returns it as a content file. The root is meant to hang 3
 * units up, so the floor lies at y = -3 in these coordinates. The volume and the floor patch are
 * separate objects and agree only because their numbers match.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Devices;

internal static class SurveillanceCameraPrefab
{
    public static ContentFile Build()
    {
        // Head and View are siblings, so the head's 25 degree tilt does not turn the volume.
        // Changing the tilt leaves the watched area where it is.
        var top0 = new Obj("SurveillanceCamera")
        {
            Comment = "A wall camera meant to hang 3 units above the floor, looking along +z. Its view volume (tagged Camera) fails the mission when the player walks in; the red patch on the floor shows the watched ground.",
            Components =
            {
                new Comp<CCTVAI>(),
            },
            Children =
            {
                // The housing is solid: the follow camera keeps its lens out of it like any wall.
                Box("Mount", V(0, 0, -0.05f), V(0.3f, 0.3f, 0.1f), Mat("#3A4250")),
                Box("Arm", V(0, 0, 0.2f), V(0.08f, 0.08f, 0.4f), Mat("#20242B")),
                new Obj("Head")
                {
                    Position = V(0, -0.1f, 0.45f),
                    Rotation = V(25, 0, 0),
                    Children =
                    {
                        new Obj("Casing")
                        {
                            // The scale sits on Casing alone; hood, lens and light are its
                            // siblings, so they keep their own sizes.
                            Scale = V(0.28f, 0.24f, 0.6f),
                            Components =
                            {
                                MeshOf(ShapeKind.Box, Mat("#D9DEE5")),
                                Solid(),
                            },
                        },
                        Box("Hood", V(0, 0.14f, 0.02f), V(0.34f, 0.04f, 0.66f), Mat("#3A4250")),
                        Shape("Lens", ShapeKind.Cylinder, V(0, 0, 0.31f), V(0.16f, 0.015f, 0.16f), Mat("#101215"), V(90, 0, 0)),
                        new Obj("Recording")
                        {
                            Position = V(0.09f, 0.07f, 0.31f),
                            Scale = V(0.05f, 0.05f, 0.05f),
                            Components =
                            {
                                MeshOf(ShapeKind.Sphere, Mat("#FF0000", unlit: true)),
                                new Comp<flasher>
                                {
                                    [nameof(flasher.speed)] = 1.5f,
                                },
                            },
                        },
                    },
                },
                new Obj("View")
                {
                    Tag = "Camera",
                    Components =
                    {
                        new Comp<BoxVolume>
                        {
                            // The zone spans y from -3.2 to 0, which takes it 0.2 below the floor,
                            // and z from 1.2 to 6.2. Watched Ground and ViewMarks repeat the 3.7,
                            // 3.2 and 5, so change all three together. The patch is 0.004 thick
                            // around -2.99, so its top is at -2.988, the height given to the
                            // marks.
                            [nameof(BoxVolume.IsZone)] = true,
                            [nameof(BoxVolume.Center)] = V(0, -1.6f, 3.7f),
                            [nameof(BoxVolume.Size)] = V(3.2f, 3.2f, 5),
                        },
                    },
                    Children =
                    {
                        Box("Watched Ground", V(0, -2.99f, 3.7f), V(3.2f, 0.004f, 5), Mat("#48191A", unlit: true), solid: false),
                        ViewMarks(V(0, 0, 3.7f), 3.2, 5, -2.988),
                    },
                },
            },
        };
        return ContentFile.Prefab("devices/SurveillanceCamera", top0);
    }
}
