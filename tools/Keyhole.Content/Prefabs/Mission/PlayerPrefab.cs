using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Mission;

internal static class PlayerPrefab
{
    public static ContentFile Build()
    {
        var rightArm = new Obj("RightArm");
        var swing = new Obj("Swing");
        var body = new Obj("Body");
        var leftArm = new Obj("LeftArm");
        var leftLeg = new Obj("LeftLeg");
        var rightLeg = new Obj("RightLeg");
        var torso = new Obj("Torso");
        var upper = new Obj("Upper");
        var upper2 = new Obj("Upper");
        var top0 = new Obj("Player")
        {
            Tag = "Player",
            Components =
            {
                new Comp<CapsuleCollider>
                {
                    [nameof(CapsuleCollider.Radius)] = 0.35f,
                    [nameof(CapsuleCollider.Height)] = 1.8f,
                    [nameof(CapsuleCollider.Center)] = V(0, 0.9f, 0),
                },
                new Comp<Body>
                {
                    [nameof(Body.UseGravity)] = false,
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
                    Components =
                    {
                        new Comp<FigureMotion>
                        {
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
                                torso.Is(new Obj("Torso")
                                {
                                    Position = V(0, 1.14f, 0),
                                    Scale = V(0.52f, 0.6f, 0.3f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2F5D8A" },
                                        },
                                    },
                                }),
                                new Obj("Collar")
                                {
                                    Position = V(0, 1.45f, 0),
                                    Scale = V(0.3f, 0.06f, 0.24f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1B1F27" },
                                        },
                                    },
                                },
                                new Obj("Belt")
                                {
                                    Position = V(0, 0.83f, 0),
                                    Scale = V(0.52f, 0.08f, 0.31f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1B1F27" },
                                        },
                                    },
                                },
                                new Obj("Buckle")
                                {
                                    Position = V(0, 0.83f, 0.16f),
                                    Scale = V(0.1f, 0.06f, 0.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C0A050" },
                                        },
                                    },
                                },
                                new Obj("Pack")
                                {
                                    Position = V(0, 1.18f, -0.22f),
                                    Scale = V(0.38f, 0.42f, 0.16f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#4A5A3A" },
                                        },
                                    },
                                },
                                new Obj("Neck")
                                {
                                    Position = V(0, 1.52f, 0),
                                    Scale = V(0.12f, 0.06f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B48C" },
                                        },
                                    },
                                },
                                new Obj("Head")
                                {
                                    Position = V(0, 1.7f, 0),
                                    Scale = V(0.32f, 0.34f, 0.32f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B48C" },
                                        },
                                    },
                                },
                                new Obj("Cap")
                                {
                                    Position = V(0, 1.79f, -0.01f),
                                    Scale = V(0.34f, 0.2f, 0.34f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1B1F27" },
                                        },
                                    },
                                },
                                new Obj("Brim")
                                {
                                    Position = V(0, 1.78f, 0.15f),
                                    Scale = V(0.26f, 0.03f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1B1F27" },
                                        },
                                    },
                                },
                                new Obj("EyeLeft")
                                {
                                    Position = V(-0.07f, 1.72f, 0.155f),
                                    Scale = V(0.05f, 0.04f, 0.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101010" },
                                        },
                                    },
                                },
                                new Obj("EyeRight")
                                {
                                    Position = V(0.07f, 1.72f, 0.155f),
                                    Scale = V(0.05f, 0.04f, 0.02f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101010" },
                                        },
                                    },
                                },
                                new Obj("Mask")
                                {
                                    Position = V(0, 1.62f, 0.14f),
                                    Scale = V(0.24f, 0.08f, 0.06f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#252A33" },
                                        },
                                    },
                                },
                                new Obj("BowArrow")
                                {
                                    Position = V(0.12f, 1.35f, -0.18f),
                                    Rotation = V(-60, 0, 0),
                                    Children =
                                    {
                                        new Obj("Shaft")
                                        {
                                            Position = V(0, 0, 0),
                                            Scale = V(0.02f, 0.02f, 0.7f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#B0906A" },
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("Loadout")
                                {
                                    Prefab = "store/PlayerLoadout",
                                    Components =
                                    {
                                        new Comp<LoadoutDresser>
                                        {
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
                                upper.Is(new Obj("Upper")
                                {
                                    Position = V(0, -0.29f, 0),
                                    Scale = V(0.15f, 0.58f, 0.15f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2F5D8A" },
                                        },
                                    },
                                }),
                                new Obj("Hand")
                                {
                                    Position = V(0, -0.62f, 0),
                                    Children =
                                    {
                                        new Obj("Fist")
                                        {
                                            Position = V(0, 0, 0),
                                            Scale = V(0.14f, 0.14f, 0.14f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B48C" },
                                                },
                                            },
                                        },
                                        new Obj("Weapons")
                                        {
                                            Children =
                                            {
                                                new Obj("Sheild")
                                                {
                                                    Children =
                                                    {
                                                        new Obj("Plate")
                                                        {
                                                            Position = V(-0.08f, 0, 0.05f),
                                                            Scale = V(0.5f, 0.03f, 0.5f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#8A3A2E" },
                                                                },
                                                            },
                                                            Rotation = V(0, 0, 90),
                                                        },
                                                        new Obj("Boss")
                                                        {
                                                            Position = V(-0.11f, 0, 0.05f),
                                                            Scale = V(0.12f, 0.12f, 0.12f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C0A050" },
                                                                },
                                                            },
                                                        },
                                                    },
                                                },
                                                new Obj("Bow")
                                                {
                                                    Shown = false,
                                                    Children =
                                                    {
                                                        new Obj("Limb")
                                                        {
                                                            Position = V(0, 0, 0.12f),
                                                            Scale = V(0.04f, 0.9f, 0.04f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A5030" },
                                                                },
                                                            },
                                                        },
                                                        new Obj("String")
                                                        {
                                                            Position = V(0, 0, 0.03f),
                                                            Scale = V(0.01f, 0.86f, 0.01f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E8E8E8" },
                                                                },
                                                            },
                                                        },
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
                                upper2.Is(new Obj("Upper")
                                {
                                    Position = V(0, -0.29f, 0),
                                    Scale = V(0.15f, 0.58f, 0.15f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2F5D8A" },
                                        },
                                    },
                                }),
                                new Obj("Hand")
                                {
                                    Position = V(0, -0.62f, 0),
                                    Children =
                                    {
                                        new Obj("Fist")
                                        {
                                            Position = V(0, 0, 0),
                                            Scale = V(0.14f, 0.14f, 0.14f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B48C" },
                                                },
                                            },
                                        },
                                        new Obj("Weapons")
                                        {
                                            Children =
                                            {
                                                new Obj("Sword")
                                                {
                                                    Children =
                                                    {
                                                        new Obj("Blade")
                                                        {
                                                            Position = V(0, -0.05f, 0.45f),
                                                            Scale = V(0.05f, 0.04f, 0.7f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                                                    {
                                                                        [nameof(Material.Color)] = "#C9D2DC",
                                                                        [nameof(Material.Emission)] = "#3A4450",
                                                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                                                    },
                                                                },
                                                            },
                                                        },
                                                        new Obj("Guard")
                                                        {
                                                            Position = V(0, -0.05f, 0.08f),
                                                            Scale = V(0.2f, 0.05f, 0.05f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#B08A3A" },
                                                                },
                                                            },
                                                        },
                                                        new Obj("Grip")
                                                        {
                                                            Position = V(0, -0.05f, -0.02f),
                                                            Scale = V(0.05f, 0.05f, 0.16f),
                                                            Components =
                                                            {
                                                                new Comp<MeshShape>
                                                                {
                                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#4A3420" },
                                                                },
                                                            },
                                                        },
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
                                new Obj("Upper")
                                {
                                    Position = V(0, -0.37f, 0),
                                    Scale = V(0.19f, 0.74f, 0.19f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A2F3A" },
                                        },
                                    },
                                },
                                new Obj("Boot")
                                {
                                    Position = V(0, -0.76f, 0.05f),
                                    Scale = V(0.21f, 0.1f, 0.32f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3B2A20" },
                                        },
                                    },
                                },
                            },
                        }),
                        rightLeg.Is(new Obj("RightLeg")
                        {
                            Position = V(0.13f, 0.8f, 0),
                            Children =
                            {
                                new Obj("Upper")
                                {
                                    Position = V(0, -0.37f, 0),
                                    Scale = V(0.19f, 0.74f, 0.19f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A2F3A" },
                                        },
                                    },
                                },
                                new Obj("Boot")
                                {
                                    Position = V(0, -0.76f, 0.05f),
                                    Scale = V(0.21f, 0.1f, 0.32f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3B2A20" },
                                        },
                                    },
                                },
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
                            [nameof(SoundSource.Clip)] = "synth:whoosh",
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
