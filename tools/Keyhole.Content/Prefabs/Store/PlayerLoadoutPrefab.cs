using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Store;

internal static class PlayerLoadoutPrefab
{
    public static ContentFile Build()
    {
        var weapon0 = new Obj("Weapon 0");
        var weapon1 = new Obj("Weapon 1");
        var weapon2 = new Obj("Weapon 2");
        var weapon3 = new Obj("Weapon 3");
        var weapon4 = new Obj("Weapon 4");
        var outfit0 = new Obj("Outfit 0");
        var outfit1 = new Obj("Outfit 1");
        var outfit2 = new Obj("Outfit 2");
        var outfit3 = new Obj("Outfit 3");
        var outfit4 = new Obj("Outfit 4");
        var top0 = new Obj("Loadout")
        {
            Components =
            {
                new Comp<LoadoutDresser>
                {
                    [nameof(LoadoutDresser.Weapons)] = L(
                        Ref.To(weapon0, From.Holder),
                        Ref.To(weapon1, From.Holder),
                        Ref.To(weapon2, From.Holder),
                        Ref.To(weapon3, From.Holder),
                        Ref.To(weapon4, From.Holder)),
                    [nameof(LoadoutDresser.Models)] = L(
                        Ref.To(outfit0, From.Holder),
                        Ref.To(outfit1, From.Holder),
                        Ref.To(outfit2, From.Holder),
                        Ref.To(outfit3, From.Holder),
                        Ref.To(outfit4, From.Holder)),
                    [nameof(LoadoutDresser.SuitColours)] = L("#20242B", "#C4622D", "#8C96A3", "#6E2A2A", "#2F5B3E"),
                },
            },
            Children =
            {
                new Obj("Outfits")
                {
                    Children =
                    {
                        outfit0.Is(new Obj("Outfit 0")
                        {
                            Shown = true,
                            Children =
                            {
                                new Obj("Shirt")
                                {
                                    Position = V(0, 1.38f, 0.152f),
                                    Scale = V(0.14f, 0.1f, 0.01f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D9DDE3" },
                                        },
                                    },
                                },
                                new Obj("Tie")
                                {
                                    Position = V(0, 1.24f, 0.158f),
                                    Scale = V(0.06f, 0.26f, 0.01f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A" },
                                        },
                                    },
                                },
                            },
                        }),
                        outfit1.Is(new Obj("Outfit 1")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Hood")
                                {
                                    Position = V(0, 1.74f, -0.03f),
                                    Scale = V(0.38f, 0.38f, 0.36f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C4622D" },
                                        },
                                    },
                                },
                                new Obj("Strap")
                                {
                                    Position = V(0, 1.16f, 0.155f),
                                    Rotation = V(0, 0, 35),
                                    Scale = V(0.05f, 0.62f, 0.01f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A2A1E" },
                                        },
                                    },
                                },
                            },
                        }),
                        outfit2.Is(new Obj("Outfit 2")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Goggle L")
                                {
                                    Position = V(-0.07f, 1.73f, 0.16f),
                                    Rotation = V(90, 0, 0),
                                    Scale = V(0.09f, 0.03f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#0E1A12",
                                                [nameof(Material.Emission)] = "#38D46A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Goggle R")
                                {
                                    Position = V(0.07f, 1.73f, 0.16f),
                                    Rotation = V(90, 0, 0),
                                    Scale = V(0.09f, 0.03f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#0E1A12",
                                                [nameof(Material.Emission)] = "#38D46A",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Strap")
                                {
                                    Position = V(0, 1.74f, 0),
                                    Scale = V(0.33f, 0.02f, 0.33f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A2F36" },
                                        },
                                    },
                                },
                            },
                        }),
                        outfit3.Is(new Obj("Outfit 3")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Vest")
                                {
                                    Position = V(0, 1.16f, 0),
                                    Scale = V(0.58f, 0.48f, 0.36f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F26" },
                                        },
                                    },
                                },
                                new Obj("Pad L")
                                {
                                    Position = V(-0.3f, 1.42f, 0),
                                    Scale = V(0.24f, 0.14f, 0.24f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F26" },
                                        },
                                    },
                                },
                                new Obj("Pad R")
                                {
                                    Position = V(0.3f, 1.42f, 0),
                                    Scale = V(0.24f, 0.14f, 0.24f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F26" },
                                        },
                                    },
                                },
                            },
                        }),
                        outfit4.Is(new Obj("Outfit 4")
                        {
                            Shown = false,
                            Children =
                            {
                                new Obj("Visor")
                                {
                                    Position = V(0, 1.73f, 0.15f),
                                    Scale = V(0.3f, 0.07f, 0.06f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#0D1114",
                                                [nameof(Material.Emission)] = "#C83A2E",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                            },
                        }),
                    },
                },
                new Obj("Slung")
                {
                    Position = V(0, 1.16f, -0.34f),
                    Rotation = V(0, 180, 35),
                    Children =
                    {
                        weapon0.Is(new Obj("Weapon 0")
                        {
                            Shown = true,
                            Scale = V(0.7975f, 0.7975f, 0.7975f),
                            Children =
                            {
                                new Obj("Slide")
                                {
                                    Position = V(0.05f, 0.08f, 0),
                                    Scale = V(0.7f, 0.16f, 0.13f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#454B55" },
                                        },
                                    },
                                },
                                new Obj("Frame")
                                {
                                    Position = V(0, -0.02f, 0),
                                    Scale = V(0.6f, 0.08f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                                new Obj("Grip")
                                {
                                    Position = V(-0.2f, -0.2f, 0),
                                    Rotation = V(0, 0, -14),
                                    Scale = V(0.16f, 0.34f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Barrel")
                                {
                                    Position = V(0.46f, 0.08f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.07f, 0.06f, 0.07f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                                new Obj("Trigger")
                                {
                                    Position = V(-0.04f, -0.1f, 0),
                                    Scale = V(0.04f, 0.09f, 0.03f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                            },
                        }),
                        weapon1.Is(new Obj("Weapon 1")
                        {
                            Shown = false,
                            Scale = V(0.66f, 0.66f, 0.66f),
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Position = V(0, 0.05f, 0),
                                    Scale = V(0.8f, 0.2f, 0.14f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                                new Obj("Top")
                                {
                                    Position = V(0.05f, 0.18f, 0),
                                    Scale = V(0.6f, 0.06f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#454B55" },
                                        },
                                    },
                                },
                                new Obj("Mag")
                                {
                                    Position = V(0.1f, -0.25f, 0),
                                    Rotation = V(0, 0, 6),
                                    Scale = V(0.1f, 0.42f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Grip")
                                {
                                    Position = V(-0.22f, -0.17f, 0),
                                    Rotation = V(0, 0, -12),
                                    Scale = V(0.13f, 0.28f, 0.11f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Barrel")
                                {
                                    Position = V(0.55f, 0.06f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.06f, 0.15f, 0.06f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                                new Obj("Stock")
                                {
                                    Position = V(-0.55f, 0.05f, 0),
                                    Scale = V(0.3f, 0.08f, 0.06f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#454B55" },
                                        },
                                    },
                                },
                                new Obj("Butt")
                                {
                                    Position = V(-0.72f, 0, 0),
                                    Scale = V(0.06f, 0.22f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                            },
                        }),
                        weapon2.Is(new Obj("Weapon 2")
                        {
                            Shown = false,
                            Scale = V(0.55f, 0.55f, 0.55f),
                            Children =
                            {
                                new Obj("Receiver")
                                {
                                    Position = V(0, 0.04f, 0),
                                    Scale = V(0.9f, 0.2f, 0.13f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                                new Obj("Handguard")
                                {
                                    Position = V(0.6f, 0.06f, 0),
                                    Scale = V(0.45f, 0.14f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#454B55" },
                                        },
                                    },
                                },
                                new Obj("Barrel")
                                {
                                    Position = V(0.98f, 0.07f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.05f, 0.2f, 0.05f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                                new Obj("Mag")
                                {
                                    Position = V(0.18f, -0.22f, 0),
                                    Rotation = V(0, 0, 14),
                                    Scale = V(0.12f, 0.36f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Grip")
                                {
                                    Position = V(-0.2f, -0.17f, 0),
                                    Rotation = V(0, 0, -14),
                                    Scale = V(0.12f, 0.26f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Stock")
                                {
                                    Position = V(-0.68f, 0, 0),
                                    Rotation = V(0, 0, 4),
                                    Scale = V(0.5f, 0.18f, 0.11f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#454B55" },
                                        },
                                    },
                                },
                                new Obj("Sight")
                                {
                                    Position = V(0.05f, 0.22f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.08f, 0.14f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                            },
                        }),
                        weapon3.Is(new Obj("Weapon 3")
                        {
                            Shown = false,
                            Scale = V(0.55f, 0.55f, 0.55f),
                            Children =
                            {
                                new Obj("Barrel")
                                {
                                    Position = V(0.35f, 0.1f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.09f, 0.55f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                                new Obj("Tube")
                                {
                                    Position = V(0.3f, -0.01f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.08f, 0.45f, 0.08f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                                new Obj("Pump")
                                {
                                    Position = V(0.45f, -0.01f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.12f, 0.14f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A4B2A" },
                                        },
                                    },
                                },
                                new Obj("Receiver")
                                {
                                    Position = V(-0.32f, 0.05f, 0),
                                    Scale = V(0.4f, 0.2f, 0.13f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                                new Obj("Stock")
                                {
                                    Position = V(-0.78f, -0.04f, 0),
                                    Rotation = V(0, 0, 8),
                                    Scale = V(0.56f, 0.2f, 0.11f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A4B2A" },
                                        },
                                    },
                                },
                                new Obj("Grip")
                                {
                                    Position = V(-0.46f, -0.14f, 0),
                                    Rotation = V(0, 0, -20),
                                    Scale = V(0.12f, 0.2f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A4B2A" },
                                        },
                                    },
                                },
                            },
                        }),
                        weapon4.Is(new Obj("Weapon 4")
                        {
                            Shown = false,
                            Scale = V(0.5225f, 0.5225f, 0.5225f),
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Position = V(-0.05f, 0.03f, 0),
                                    Scale = V(0.8f, 0.17f, 0.12f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B2F36" },
                                        },
                                    },
                                },
                                new Obj("Barrel")
                                {
                                    Position = V(0.75f, 0.06f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.05f, 0.45f, 0.05f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                                new Obj("Suppressor")
                                {
                                    Position = V(1.28f, 0.06f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.09f, 0.12f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Scope")
                                {
                                    Position = V(0, 0.22f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.1f, 0.3f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("Lens")
                                {
                                    Position = V(0.31f, 0.22f, 0),
                                    Rotation = V(0, 0, 90),
                                    Scale = V(0.09f, 0.01f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFB03A",
                                                [nameof(Material.Emission)] = "#6A4010",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Stock")
                                {
                                    Position = V(-0.7f, -0.02f, 0),
                                    Scale = V(0.5f, 0.2f, 0.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#454B55" },
                                        },
                                    },
                                },
                                new Obj("Grip")
                                {
                                    Position = V(-0.28f, -0.15f, 0),
                                    Rotation = V(0, 0, -16),
                                    Scale = V(0.1f, 0.24f, 0.09f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1D22" },
                                        },
                                    },
                                },
                                new Obj("LegL")
                                {
                                    Position = V(0.55f, -0.16f, 0.05f),
                                    Rotation = V(20, 0, 0),
                                    Scale = V(0.025f, 0.14f, 0.025f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                                new Obj("LegR")
                                {
                                    Position = V(0.55f, -0.16f, -0.05f),
                                    Rotation = V(-20, 0, 0),
                                    Scale = V(0.025f, 0.14f, 0.025f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7D8591" },
                                        },
                                    },
                                },
                            },
                        }),
                    },
                },
            },
        };
        return ContentFile.Prefab("store/PlayerLoadout", top0);
    }
}
