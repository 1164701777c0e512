/*
 * Builds the ceiling crane prefab as a tree of objects and hands it over as content. Empty handles
 * for the rail, the magnet and the drop point are made first, so that the controller on the root
 * can refer to them before their place in the tree is written. The magnet hangs below the rail
 * through a turned track, so moving the rail carries the magnet with it, while the posts, the
 * runways and the drop point stay put under the root.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Devices;

internal static class CeilingCranePrefab
{
    public static ContentFile Build()
    {
        // These three handles must exist before the root, because its controller takes references
        // to them; each is given its real content further down through Is. A handle that is
        // referenced but not placed in the tree would leave the controller pointing at nothing
        // built here.
        var rail = new Obj("Rail");
        var magnet = new Obj("Magnet");
        var dropPoint = new Obj("DropPoint");
        var top0 = new Obj("CeilingCrane")
        {
            Comment = "A ceiling crane over a 10 x 8 bay: the rail slides along x between the two runways, the magnet runs along the rail (z). Steered by the on-screen stick (or the keys).",
            Components =
            {
                new Comp<CeilingCraneController>
                {
                    // The travel limits follow from the geometry. At 3.4 the trolley, 0.7 wide,
                    // ends at 3.75, just short of the inner runway face at 4 - 0.175 = 3.825,
                    // which matters because both sit at height 6.1. At 4.2 the trolley reaches x =
                    // 4.55, clear of the posts at 5. Change the limits together with the frame.
                    [nameof(CeilingCraneController.SlidingRail)] = Ref.To(rail, From.Holder),
                    [nameof(CeilingCraneController.Magent)] = Ref.To(magnet, From.Holder),
                    [nameof(CeilingCraneController.ySpeed)] = 3,
                    [nameof(CeilingCraneController.ySpeedMAgnet)] = 3,
                    [nameof(CeilingCraneController.xMinLimit_SlidingRail)] = -4.2f,
                    [nameof(CeilingCraneController.xMaxLimit_SlidingRail)] = 4.2f,
                    [nameof(CeilingCraneController.xMinLimit_Magent)] = -3.4f,
                    [nameof(CeilingCraneController.xMaxLimit_Magent)] = 3.4f,
                    [nameof(CeilingCraneController.DropPoint)] = Ref.To(dropPoint, From.Holder),
                },
            },
            Children =
            {
                Shape("Post NW", ShapeKind.Cylinder, V(-5, 3, 4), V(0.3f, 3, 0.3f), Mat("#3A4250")),
                Shape("Post NE", ShapeKind.Cylinder, V(5, 3, 4), V(0.3f, 3, 0.3f), Mat("#3A4250")),
                Shape("Post SW", ShapeKind.Cylinder, V(-5, 3, -4), V(0.3f, 3, 0.3f), Mat("#3A4250")),
                Shape("Post SE", ShapeKind.Cylinder, V(5, 3, -4), V(0.3f, 3, 0.3f), Mat("#3A4250")),
                Box("Runway North", V(0, 6.1f, 4), V(10.4f, 0.35f, 0.35f), Mat("#27303C"), solid: false),
                Box("Runway South", V(0, 6.1f, -4), V(10.4f, 0.35f, 0.35f), Mat("#27303C"), solid: false),
                rail.Is(new Obj("Rail")
                {
                    Position = V(0, 6.4f, 0),
                    Children =
                    {
                        new Obj("Beam")
                        {
                            // The stretch sits on this child and not on the rail, so the track and
                            // magnet are not distorted by it. The stripe is 0.02 wider and 0.01
                            // longer, which keeps their faces from coinciding and flickering.
                            Scale = V(0.45f, 0.3f, 8.4f),
                            Components =
                            {
                                MeshOf(ShapeKind.Box, Mat("#FFB03A")),
                            },
                        },
                        Box("Stripe", V(0, 0.06f, 0), V(0.47f, 0.05f, 8.41f), Mat("#151A21"), solid: false),
                        new Obj("Track")
                        {
                            Comment = "Turned so the magnet's own x runs along the beam.",
                            Rotation = V(0, -90, 0),
                            Children =
                            {
                                magnet.Is(new Obj("Magnet")
                                {
                                    Children =
                                    {
                                        Box("Trolley", V(0, -0.3f, 0), V(0.7f, 0.3f, 0.7f), Mat("#20242B"), solid: false),
                                        Shape("Cable", ShapeKind.Cylinder, V(0, -1.45f, 0), V(0.06f, 1, 0.06f), Mat("#101215")),
                                        Shape("Disc", ShapeKind.Cylinder, V(0, -2.55f, 0), V(1, 0.18f, 1), Mat("#C8402E")),
                                        Shape("Lamp", ShapeKind.Cylinder, V(0, -2.42f, 0), V(0.25f, 0.05f, 0.25f), Mat("#FFB03A", emission: "#7A4A12")),
                                    },
                                }),
                            },
                        },
                    },
                }),
                dropPoint.Is(Shape("DropPoint", ShapeKind.Cylinder, V(3, 0.02f, 2.5f), V(1.4f, 0.01f, 1.4f), Mat("#FFB03A", unlit: true))),
            },
        };
        return ContentFile.Prefab("devices/CeilingCrane", top0);
    }
}
