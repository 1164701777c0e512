/*
 * Describes the player as one prefab: a root with the collision capsule, movement, combat and
 * controller components, a Figure put together from simple shapes, and a Swing object that holds
 * the swing sound. Build first creates empty objects for the parts that components refer to, then
 * writes the tree in one initializer, where Is fills each of them in at its place. PlayerCombat,
 * FigureMotion and LoadoutDresser are thus tied to parts by reference and not by name. Positions
 * are local to the parent, so a part's place in the figure is the sum of the offsets above it.
 */
using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Mission;

internal static class PlayerPrefab
{
    public static ContentFile Build()
    {
        // PlayerCombat and FigureMotion both refer to this arm, and an initializer runs in the
        // order it is written, so the references are made before the arm is. The empty object
        // gives them something to hold until rightArm.Is fills it in. Body, Swing and the other
        // limbs work the same way. A part put into the tree with a plain new would leave its
        // references aimed at an object outside the tree.
        var rightArm = new Obj("RightArm");
        var swing = new Obj("Swing");
        // Holds the torso, head, pack and loadout but no limbs: arms and legs are its siblings
        // under Figure, so moving or turning this object alone does not carry them along.
        var body = new Obj("Body");
        var leftArm = new Obj("LeftArm");
        var leftLeg = new Obj("LeftLeg");
        var rightLeg = new Obj("RightLeg");
        var torso = new Obj("Torso");
        // The two sleeves share the name Upper with each other and with a box in each leg, so only
        // the variable tells them apart: upper goes in the left arm, upper2 in the right.
        var upper = new Obj("Upper");
        var upper2 = new Obj("Upper");
        var top0 = new Obj("Player")
        {
            Tag = "Player",
            Components =
            {
                new Comp<CapsuleVolume>
                {
                    // The root sits at the feet: a centre of 0.9 with a height of 1.8 covers y 0
                    // to 1.8. If the height changes, the centre must stay at half of it, or the
                    // capsule no longer starts at the root.
                    [nameof(CapsuleVolume.Radius)] = 0.35f,
                    [nameof(CapsuleVolume.Height)] = 1.8f,
                    [nameof(CapsuleVolume.Center)] = V(0, 0.9f, 0),
                },
                new Comp<Body>
                {
                    [nameof(Body.Falls)] = false,
                },
                new Comp<PlayerLocomotion>(),
                new Comp<PlayerCombat>
                {
                    [nameof(PlayerCombat.Arm)] = Ref.To(rightArm, From.Holder),
                    [nameof(PlayerCombat.SwingSound)] = Ref.To(swing, From.Holder, typeof(SoundSource)),
                },
                new Comp<GameController>(),
                new Comp<TriggersController>(),
            },
            Children =
            {
                new Obj("Figure")
                {
                    // Each Box under Figure passes solid: false, so the boxes add nothing to the
                    // root's capsule, even where the sleeves reach past its 0.35 radius (0.33 +
                    // 0.075 = 0.405). The figure faces +z: eyes and buckle have a positive z, the
                    // pack a negative one.
                    Components =
                    {
                        new Comp<FigureMotion>
                        {
                            // Each limb has its origin at the joint, since a rotation turns about
                            // the origin. The sleeve is 0.58 long and centred at -0.29, so it runs
                            // from 0 at the shoulder to -0.58. The leg hangs from 0.8 in the same
                            // way, and the boot's sole ends at 0.8 - 0.76 - 0.05 = -0.01, about
                            // level with the root. A longer limb needs its centre moved to half
                            // the new length.
                            [nameof(FigureMotion.Body)] = Ref.To(body, From.Holder),
                            [nameof(FigureMotion.LeftArm)] = Ref.To(leftArm, From.Holder),
                            [nameof(FigureMotion.RightArm)] = Ref.To(rightArm, From.Holder),
                            [nameof(FigureMotion.LeftLeg)] = Ref.To(leftLeg, From.Holder),
                            [nameof(FigureMotion.RightLeg)] = Ref.To(rightLeg, From.Holder),
                        },
                    },
                    Children =
                    {
                        body.Is(new Obj("Body")
                        {
                            Children =
                            {
                                torso.Is(Box("Torso", V(0, 1.14f, 0), V(0.52f, 0.6f, 0.3f), Mat("#2F5D8A"), solid: false)),
                                Box("Collar", V(0, 1.45f, 0), V(0.3f, 0.06f, 0.24f), Mat("#1B1F27"), solid: false),
                                Box("Belt", V(0, 0.83f, 0), V(0.52f, 0.08f, 0.31f), Mat("#1B1F27"), solid: false),
                                Box("Buckle", V(0, 0.83f, 0.16f), V(0.1f, 0.06f, 0.02f), Mat("#C0A050"), solid: false),
                                Box("Pack", V(0, 1.18f, -0.22f), V(0.38f, 0.42f, 0.16f), Mat("#4A5A3A"), solid: false),
                                Shape("Neck", ShapeKind.Cylinder, V(0, 1.52f, 0), V(0.12f, 0.06f, 0.12f), Mat("#E0B48C")),
                                Shape("Head", ShapeKind.Sphere, V(0, 1.7f, 0), V(0.32f, 0.34f, 0.32f), Mat("#E0B48C")),
                                Shape("Cap", ShapeKind.Sphere, V(0, 1.79f, -0.01f), V(0.34f, 0.2f, 0.34f), Mat("#1B1F27")),
                                Box("Brim", V(0, 1.78f, 0.15f), V(0.26f, 0.03f, 0.12f), Mat("#1B1F27"), solid: false),
                                Box("EyeLeft", V(-0.07f, 1.72f, 0.155f), V(0.05f, 0.04f, 0.02f), Mat("#101010"), solid: false),
                                Box("EyeRight", V(0.07f, 1.72f, 0.155f), V(0.05f, 0.04f, 0.02f), Mat("#101010"), solid: false),
                                Box("Mask", V(0, 1.62f, 0.14f), V(0.24f, 0.08f, 0.06f), Mat("#252A33"), solid: false),
                                new Obj("BowArrow")
                                {
                                    Position = V(0.12f, 1.35f, -0.18f),
                                    Rotation = V(-60, 0, 0),
                                    Children =
                                    {
                                        Box("Shaft", V(0, 0, 0), V(0.02f, 0.02f, 0.7f), Mat("#B0906A"), solid: false),
                                    },
                                },
                                new Obj("Loadout")
                                {
                                    Prefab = "store/PlayerLoadout",
                                    Components =
                                    {
                                        new Comp<LoadoutDresser>
                                        {
                                            // The suit is the three parts painted #2F5D8A, the
                                            // torso and both sleeves; another part in that colour
                                            // would join it only when listed here. From.Up is used
                                            // because all three lie outside the Loadout object
                                            // that holds this component, whereas the From.Holder
                                            // references above point to objects beneath their
                                            // holder.
                                            [nameof(LoadoutDresser.Suit)] = L(
                                                Ref.To(torso, From.Up, typeof(MeshShape)),
                                                Ref.To(upper, From.Up, typeof(MeshShape)),
                                                Ref.To(upper2, From.Up, typeof(MeshShape))),
                                        },
                                    },
                                },
                            },
                        }),
                        leftArm.Is(new Obj("LeftArm")
                        {
                            Position = V(-0.33f, 1.4f, 0),
                            Children =
                            {
                                upper.Is(Box("Upper", V(0, -0.29f, 0), V(0.15f, 0.58f, 0.15f), Mat("#2F5D8A"), solid: false)),
                                new Obj("Hand")
                                {
                                    Position = V(0, -0.62f, 0),
                                    Children =
                                    {
                                        Shape("Fist", ShapeKind.Sphere, V(0, 0, 0), V(0.14f, 0.14f, 0.14f), Mat("#E0B48C")),
                                        new Obj("Weapons")
                                        {
                                            Children =
                                            {
                                                new Obj("Sheild")
                                                {
                                                    // The plate is a cylinder 0.03 thick along y; the
                                                    // turn of 90 about z lays that axis along x, so the
                                                    // disc faces out to the side. The boss sits further
                                                    // out, at -0.11 against -0.08, since outward on the
                                                    // left arm is negative x. The Bow in the same hand
                                                    // starts hidden.
                                                    Children =
                                                    {
                                                        Shape("Plate", ShapeKind.Cylinder, V(-0.08f, 0, 0.05f), V(0.5f, 0.03f, 0.5f), Mat("#8A3A2E"), V(0, 0, 90)),
                                                        Shape("Boss", ShapeKind.Sphere, V(-0.11f, 0, 0.05f), V(0.12f, 0.12f, 0.12f), Mat("#C0A050")),
                                                    },
                                                },
                                                new Obj("Bow")
                                                {
                                                    Shown = false,
                                                    Children =
                                                    {
                                                        Box("Limb", V(0, 0, 0.12f), V(0.04f, 0.9f, 0.04f), Mat("#7A5030"), solid: false),
                                                        Box("String", V(0, 0, 0.03f), V(0.01f, 0.86f, 0.01f), Mat("#E8E8E8"), solid: false),
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                        rightArm.Is(new Obj("RightArm")
                        {
                            Position = V(0.33f, 1.4f, 0),
                            Children =
                            {
                                upper2.Is(Box("Upper", V(0, -0.29f, 0), V(0.15f, 0.58f, 0.15f), Mat("#2F5D8A"), solid: false)),
                                new Obj("Hand")
                                {
                                    Position = V(0, -0.62f, 0),
                                    Children =
                                    {
                                        Shape("Fist", ShapeKind.Sphere, V(0, 0, 0), V(0.14f, 0.14f, 0.14f), Mat("#E0B48C")),
                                        new Obj("Weapons")
                                        {
                                            Children =
                                            {
                                                new Obj("Sword")
                                                {
                                                    // The sword's length runs along z, so it points
                                                    // ahead while the arm hangs down. The blade covers
                                                    // 0.45 ± 0.35, that is 0.1 to 0.8, and the guard
                                                    // ends at 0.105, so the two overlap slightly and
                                                    // show no gap. The grip spans -0.1 to 0.06, across
                                                    // the fist.
                                                    Children =
                                                    {
                                                        Box("Blade", V(0, -0.05f, 0.45f), V(0.05f, 0.04f, 0.7f), Mat("#C9D2DC", emission: "#3A4450"), solid: false),
                                                        Box("Guard", V(0, -0.05f, 0.08f), V(0.2f, 0.05f, 0.05f), Mat("#B08A3A"), solid: false),
                                                        Box("Grip", V(0, -0.05f, -0.02f), V(0.05f, 0.05f, 0.16f), Mat("#4A3420"), solid: false),
                                                    },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                        leftLeg.Is(new Obj("LeftLeg")
                        {
                            Position = V(-0.13f, 0.8f, 0),
                            Children =
                            {
                                Box("Upper", V(0, -0.37f, 0), V(0.19f, 0.74f, 0.19f), Mat("#2A2F3A"), solid: false),
                                Box("Boot", V(0, -0.76f, 0.05f), V(0.21f, 0.1f, 0.32f), Mat("#3B2A20"), solid: false),
                            },
                        }),
                        rightLeg.Is(new Obj("RightLeg")
                        {
                            Position = V(0.13f, 0.8f, 0),
                            Children =
                            {
                                Box("Upper", V(0, -0.37f, 0), V(0.19f, 0.74f, 0.19f), Mat("#2A2F3A"), solid: false),
                                Box("Boot", V(0, -0.76f, 0.05f), V(0.21f, 0.1f, 0.32f), Mat("#3B2A20"), solid: false),
                            },
                        }),
                    },
                },
                swing.Is(new Obj("Swing")
                {
                    Components =
                    {
                        new Comp<SoundSource>
                        {
                            // PlayerCombat refers to this component through typeof(SoundSource),
                            // so it must stay on the Swing object. Placed directly under the root,
                            // it travels with the player but not with the arm.
                            [nameof(SoundSource.Clip)] = "synth:whoosh",
                            [nameof(SoundSource.Spatial)] = true,
                            [nameof(SoundSource.Group)] = "BG_Sound",
                            [nameof(SoundSource.Mixer)] = "Game",
                        },
                    },
                }),
            },
        };
        return ContentFile.Prefab("mission/Player", top0);
    }
}
