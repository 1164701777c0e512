/*
 * Describes the lock-pick puzzle as one prefab: a stick with a pin at its tip, five tumblers above
 * its path, a bolt, the housing behind them and a banner with instructions. Build makes the stick
 * and the bolt as empty objects first, so that the miniGame1 component on Display can refer to
 * them before the tree reaches them. Each tumbler carries its own setLockPosition with a target
 * height. The pieces meet by plain arithmetic on positions and sizes, so moving one usually means
 * adjusting others.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class LockPickPrefab
{
    public static ContentFile Build()
    {
        // The pin sits at this object's origin, with shaft and grip hanging below it, so the
        // stick's position is that of its tip.
        var stick = new Obj("Stick");
        // Handed to miniGame1 as panel2. The bar at first reaches from -49.25 to -48.91 and so
        // lies across the keeper, which begins at -49.06. With the bolt at -49.7 the bar would end
        // at -49.53, well clear of it.
        var bolt = new Obj("Bolt");
        var top0 = new Obj("LockPick")
        {
            Comment = "The lock-pick mini-game, about 1.3 wide, facing -z: view it from about 1.6 in front (on -z) with the main camera. The display sits 50 to the right of the root so the lock's own coordinates centre on -50; the stick sweeps between -50.5 and -49.5 under five tumblers, and the bolt (the cover) retracts to -49.7 when the fifth is set, then the display hides.",
            Children =
            {
                new Obj("Display")
                {
                    // The 50 here and the -50 in the children cancel out: the middle tumbler, at
                    // -50, lands on x 0 of the root. Changing this offset alone would slide the
                    // whole lock away from the root.
                    Position = V(50, 0, 0),
                    Components =
                    {
                        new Comp<miniGame1>
                        {
                            // Components are written before Children, so both references are made
                            // while stick and bolt are still empty; stick.Is and bolt.Is fill them
                            // in further down. Keep both directly under Display, because a parent
                            // with an offset of its own would shift their coordinates.
                            [nameof(miniGame1.stick)] = Ref.To(stick, From.Holder),
                            [nameof(miniGame1.panel2)] = Ref.To(bolt, From.Holder),
                        },
                    },
                    Children =
                    {
                        stick.Is(new Obj("Stick")
                        {
                            Tag = "MainMover",
                            Position = V(-50.5f, -0.3f, 0),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // At 0.09 the box is over three times as wide as the 0.025
                                    // shaft, which gives clicks a broader target than the shaft
                                    // that is seen.
                                    [nameof(BoxVolume.Size)] = V(0.09f, 0.32f, 0.09f),
                                },
                            },
                            Children =
                            {
                                new Obj("pin")
                                {
                                    Scale = V(0.06f, 0.06f, 0.06f),
                                    Components =
                                    {
                                        new Comp<SphereVolume>
                                        {
                                            // Radius 0.5 times the scale of 0.06 gives 0.03. At
                                            // rest the pin's top is at -0.3 + 0.03 = -0.27 and the
                                            // tumblers' undersides are at -0.02 - 0.08 = -0.10, so
                                            // the stick must rise by 0.17 before the pin touches
                                            // one.
                                            [nameof(SphereVolume.Radius)] = 0.5f,
                                            [nameof(SphereVolume.IsZone)] = true,
                                        },
                                        new Comp<Body>(),
                                        MeshOf(ShapeKind.Sphere, Mat("#FFB03A", emission: "#7A4A12")),
                                    },
                                },
                                Box("Shaft", V(0, -0.15f, 0), V(0.025f, 0.28f, 0.025f), Mat("#ECF0F6"), solid: false),
                                Box("Grip", V(0, -0.29f, 0), V(0.07f, 0.05f, 0.05f), Mat("#FFB03A"), solid: false),
                            },
                        }),
                        // Solid, so a click on the lock that misses the stick still lands on the lock (and is no attack).
                        Box("Housing", V(-50, 0.05f, 0.09f), V(1.32f, 0.5f, 0.06f), Mat("#19202B")),
                        Box("Housing Frame", V(-50, 0.05f, 0.13f), V(1.42f, 0.6f, 0.04f), Mat("#141A24")),
                        Box("Shear Line", V(-50, 0.205f, 0.055f), V(1.12f, 0.008f, 0.01f), Mat("#FFB03A", unlit: true), solid: false),
                        Box("Track", V(-50, -0.48f, 0.02f), V(1.2f, 0.025f, 0.04f), Mat("#2C384A"), solid: false),
                        Box("Keeper", V(-48.98f, 0.05f, 0.04f), V(0.16f, 0.26f, 0.1f), Mat("#2C384A"), solid: false),
                        bolt.Is(new Obj("Bolt")
                        {
                            Position = V(-49.08f, 0.05f, 0.02f),
                            Children =
                            {
                                Box("Bar", V(0, 0, 0), V(0.34f, 0.08f, 0.05f), Mat("#FFB03A"), solid: false),
                                Box("Stripe", V(0.05f, 0, -0.03f), V(0.04f, 0.085f, 0.01f), Mat("#141A24"), solid: false),
                            },
                        }),
                        new Obj("Tumbler 1")
                        {
                            Position = V(-50.4f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // Size is multiplied by the tumbler's scale: 1.6 times 0.06
                                    // makes the volume 0.096 deep against 0.06 for the mesh. It
                                    // ends at z 0.048, short of the solid housing, which starts at
                                    // 0.06. The yPos below goes with the shear line: with the
                                    // tumbler at 0.12, its cap tops out at 0.12 + 0.51 * 0.16 =
                                    // 0.2016, right at the line's lower edge of 0.201. If the line
                                    // or the tumbler's height changes, yPos has to change too.
                                    [nameof(BoxVolume.Size)] = V(1, 1, 1.6f),
                                },
                                MeshOf(ShapeKind.Box, Mat("#96A2B4")),
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                Box("Cap", V(0, 0.45f, 0), V(1.1f, 0.12f, 1.1f), Mat("#ECF0F6"), solid: false),
                            },
                        },
                        new Obj("Tumbler 2")
                        {
                            Position = V(-50.2f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // Neighbouring tumblers stand 0.2 apart. Pin and tumbler each
                                    // reach 0.03 to a side, so they can meet only while their
                                    // centres are less than 0.06 apart in x. Between two tumblers
                                    // that leaves 0.2 - 0.12 = 0.08 in which a raised pin touches
                                    // neither; a wider pin or tumbler narrows that gap.
                                    [nameof(BoxVolume.Size)] = V(1, 1, 1.6f),
                                },
                                MeshOf(ShapeKind.Box, Mat("#96A2B4")),
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                Box("Cap", V(0, 0.45f, 0), V(1.1f, 0.12f, 1.1f), Mat("#ECF0F6"), solid: false),
                            },
                        },
                        new Obj("Tumbler 3")
                        {
                            Position = V(-50, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    [nameof(BoxVolume.Size)] = V(1, 1, 1.6f),
                                },
                                MeshOf(ShapeKind.Box, Mat("#96A2B4")),
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                Box("Cap", V(0, 0.45f, 0), V(1.1f, 0.12f, 1.1f), Mat("#ECF0F6"), solid: false),
                            },
                        },
                        new Obj("Tumbler 4")
                        {
                            Position = V(-49.8f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // The five tumblers differ only in name and x. Volume, mesh,
                                    // yPos and cap are written out for each, so a change to one
                                    // has to be repeated in the others to keep the row even.
                                    [nameof(BoxVolume.Size)] = V(1, 1, 1.6f),
                                },
                                MeshOf(ShapeKind.Box, Mat("#96A2B4")),
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                Box("Cap", V(0, 0.45f, 0), V(1.1f, 0.12f, 1.1f), Mat("#ECF0F6"), solid: false),
                            },
                        },
                        new Obj("Tumbler 5")
                        {
                            Position = V(-49.6f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxVolume>
                                {
                                    // The last tumbler is 0.1 from the end of the sweep, as the
                                    // first is from its start. Since contact needs less than 0.06,
                                    // the pin stands 0.04 clear of the nearest tumbler at both
                                    // ends.
                                    [nameof(BoxVolume.Size)] = V(1, 1, 1.6f),
                                },
                                MeshOf(ShapeKind.Box, Mat("#96A2B4")),
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                Box("Cap", V(0, 0.45f, 0), V(1.1f, 0.12f, 1.1f), Mat("#ECF0F6"), solid: false),
                            },
                        },
                        new Obj("Interface")
                        {
                            Components =
                            {
                                new Comp<UiCanvas>
                                {
                                    // The canvas is a child of Display, so hiding Display takes
                                    // the banner away together with the lock.
                                    [nameof(UiCanvas.Order)] = 5,
                                },
                                FullRect(),
                            },
                            Children =
                            {
                                new Obj("Banner")
                                {
                                    // Anchored to the middle of the top edge and hung by its own
                                    // top, the banner stays 28 below that edge whatever the
                                    // screen's size. Its colour is the housing's #19202B written
                                    // as fractions (0x19 is 25, and 25/255 = 0.098), at 0.92
                                    // opacity.
                                    Components =
                                    {
                                        Rect(V(0.5f, 1), V(0.5f, 1), V(0, -28), V(460, 64), V(0.5f, 1)),
                                        Image("shape:rounded", new Color(0.098f, 0.125f, 0.169f, 0.92f), false),
                                    },
                                    Children =
                                    {
                                        new Obj("Title")
                                        {
                                            // With anchors at opposite corners, the size is
                                            // relative to the banner: 460 - 20 = 440 wide and 64 -
                                            // 24 = 40 high. The title is moved up by 8, while the
                                            // hint is anchored to the bottom edge.
                                            Components =
                                            {
                                                Rect(V(0, 0), V(1, 1), V(0, 8), V(-20, -24)),
                                                Text("PICK THE LOCK", 28, "#FFB03A", TextAlign.Center, true),
                                            },
                                        },
                                        new Obj("Hint")
                                        {
                                            Components =
                                            {
                                                Rect(V(0, 0), V(1, 0), V(0, 12), V(-20, 22), V(0.5f, 0)),
                                                Text("Click the stick when the pick is under a pin: lift all five to the line.", 16, "#ECF0F6", TextAlign.Center),
                                            },
                                        },
                                    },
                                },
                            },
                        },
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/LockPick", top0);
    }
}
