using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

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
                                Box("Shirt", V(0, 1.38f, 0.152f), V(0.14f, 0.1f, 0.01f), Mat("#D9DDE3"), solid: false),
                                Box("Tie", V(0, 1.24f, 0.158f), V(0.06f, 0.26f, 0.01f), Mat("#FFB03A"), solid: false),
                            },
                        }),
                        outfit1.Is(new Obj("Outfit 1")
                        {
                            Shown = false,
                            Children =
                            {
                                Shape("Hood", ShapeKind.Sphere, V(0, 1.74f, -0.03f), V(0.38f, 0.38f, 0.36f), Mat("#C4622D")),
                                Shape("Strap", ShapeKind.Box, V(0, 1.16f, 0.155f), V(0.05f, 0.62f, 0.01f), Mat("#3A2A1E"), V(0, 0, 35)),
                            },
                        }),
                        outfit2.Is(new Obj("Outfit 2")
                        {
                            Shown = false,
                            Children =
                            {
                                Shape("Goggle L", ShapeKind.Cylinder, V(-0.07f, 1.73f, 0.16f), V(0.09f, 0.03f, 0.09f), Mat("#0E1A12", emission: "#38D46A"), V(90, 0, 0)),
                                Shape("Goggle R", ShapeKind.Cylinder, V(0.07f, 1.73f, 0.16f), V(0.09f, 0.03f, 0.09f), Mat("#0E1A12", emission: "#38D46A"), V(90, 0, 0)),
                                Shape("Strap", ShapeKind.Cylinder, V(0, 1.74f, 0), V(0.33f, 0.02f, 0.33f), Mat("#2A2F36")),
                            },
                        }),
                        outfit3.Is(new Obj("Outfit 3")
                        {
                            Shown = false,
                            Children =
                            {
                                Box("Vest", V(0, 1.16f, 0), V(0.58f, 0.48f, 0.36f), Mat("#2B2F26"), solid: false),
                                Shape("Pad L", ShapeKind.Sphere, V(-0.3f, 1.42f, 0), V(0.24f, 0.14f, 0.24f), Mat("#2B2F26")),
                                Shape("Pad R", ShapeKind.Sphere, V(0.3f, 1.42f, 0), V(0.24f, 0.14f, 0.24f), Mat("#2B2F26")),
                            },
                        }),
                        outfit4.Is(new Obj("Outfit 4")
                        {
                            Shown = false,
                            Children =
                            {
                                Box("Visor", V(0, 1.73f, 0.15f), V(0.3f, 0.07f, 0.06f), Mat("#0D1114", emission: "#C83A2E"), solid: false),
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
                                Box("Slide", V(0.05f, 0.08f, 0), V(0.7f, 0.16f, 0.13f), Mat("#454B55"), solid: false),
                                Box("Frame", V(0, -0.02f, 0), V(0.6f, 0.08f, 0.12f), Mat("#2B2F36"), solid: false),
                                Shape("Grip", ShapeKind.Box, V(-0.2f, -0.2f, 0), V(0.16f, 0.34f, 0.12f), Mat("#1A1D22"), V(0, 0, -14)),
                                Shape("Barrel", ShapeKind.Cylinder, V(0.46f, 0.08f, 0), V(0.07f, 0.06f, 0.07f), Mat("#7D8591"), V(0, 0, 90)),
                                Box("Trigger", V(-0.04f, -0.1f, 0), V(0.04f, 0.09f, 0.03f), Mat("#7D8591"), solid: false),
                            },
                        }),
                        weapon1.Is(new Obj("Weapon 1")
                        {
                            Shown = false,
                            Scale = V(0.66f, 0.66f, 0.66f),
                            Children =
                            {
                                Box("Body", V(0, 0.05f, 0), V(0.8f, 0.2f, 0.14f), Mat("#2B2F36"), solid: false),
                                Box("Top", V(0.05f, 0.18f, 0), V(0.6f, 0.06f, 0.1f), Mat("#454B55"), solid: false),
                                Shape("Mag", ShapeKind.Box, V(0.1f, -0.25f, 0), V(0.1f, 0.42f, 0.09f), Mat("#1A1D22"), V(0, 0, 6)),
                                Shape("Grip", ShapeKind.Box, V(-0.22f, -0.17f, 0), V(0.13f, 0.28f, 0.11f), Mat("#1A1D22"), V(0, 0, -12)),
                                Shape("Barrel", ShapeKind.Cylinder, V(0.55f, 0.06f, 0), V(0.06f, 0.15f, 0.06f), Mat("#7D8591"), V(0, 0, 90)),
                                Box("Stock", V(-0.55f, 0.05f, 0), V(0.3f, 0.08f, 0.06f), Mat("#454B55"), solid: false),
                                Box("Butt", V(-0.72f, 0, 0), V(0.06f, 0.22f, 0.1f), Mat("#2B2F36"), solid: false),
                            },
                        }),
                        weapon2.Is(new Obj("Weapon 2")
                        {
                            Shown = false,
                            Scale = V(0.55f, 0.55f, 0.55f),
                            Children =
                            {
                                Box("Receiver", V(0, 0.04f, 0), V(0.9f, 0.2f, 0.13f), Mat("#2B2F36"), solid: false),
                                Box("Handguard", V(0.6f, 0.06f, 0), V(0.45f, 0.14f, 0.12f), Mat("#454B55"), solid: false),
                                Shape("Barrel", ShapeKind.Cylinder, V(0.98f, 0.07f, 0), V(0.05f, 0.2f, 0.05f), Mat("#7D8591"), V(0, 0, 90)),
                                Shape("Mag", ShapeKind.Box, V(0.18f, -0.22f, 0), V(0.12f, 0.36f, 0.09f), Mat("#1A1D22"), V(0, 0, 14)),
                                Shape("Grip", ShapeKind.Box, V(-0.2f, -0.17f, 0), V(0.12f, 0.26f, 0.1f), Mat("#1A1D22"), V(0, 0, -14)),
                                Shape("Stock", ShapeKind.Box, V(-0.68f, 0, 0), V(0.5f, 0.18f, 0.11f), Mat("#454B55"), V(0, 0, 4)),
                                Shape("Sight", ShapeKind.Cylinder, V(0.05f, 0.22f, 0), V(0.08f, 0.14f, 0.08f), Mat("#1A1D22"), V(0, 0, 90)),
                            },
                        }),
                        weapon3.Is(new Obj("Weapon 3")
                        {
                            Shown = false,
                            Scale = V(0.55f, 0.55f, 0.55f),
                            Children =
                            {
                                Shape("Barrel", ShapeKind.Cylinder, V(0.35f, 0.1f, 0), V(0.09f, 0.55f, 0.09f), Mat("#7D8591"), V(0, 0, 90)),
                                Shape("Tube", ShapeKind.Cylinder, V(0.3f, -0.01f, 0), V(0.08f, 0.45f, 0.08f), Mat("#2B2F36"), V(0, 0, 90)),
                                Shape("Pump", ShapeKind.Cylinder, V(0.45f, -0.01f, 0), V(0.12f, 0.14f, 0.12f), Mat("#7A4B2A"), V(0, 0, 90)),
                                Box("Receiver", V(-0.32f, 0.05f, 0), V(0.4f, 0.2f, 0.13f), Mat("#2B2F36"), solid: false),
                                Shape("Stock", ShapeKind.Box, V(-0.78f, -0.04f, 0), V(0.56f, 0.2f, 0.11f), Mat("#7A4B2A"), V(0, 0, 8)),
                                Shape("Grip", ShapeKind.Box, V(-0.46f, -0.14f, 0), V(0.12f, 0.2f, 0.1f), Mat("#7A4B2A"), V(0, 0, -20)),
                            },
                        }),
                        weapon4.Is(new Obj("Weapon 4")
                        {
                            Shown = false,
                            Scale = V(0.5225f, 0.5225f, 0.5225f),
                            Children =
                            {
                                Box("Body", V(-0.05f, 0.03f, 0), V(0.8f, 0.17f, 0.12f), Mat("#2B2F36"), solid: false),
                                Shape("Barrel", ShapeKind.Cylinder, V(0.75f, 0.06f, 0), V(0.05f, 0.45f, 0.05f), Mat("#7D8591"), V(0, 0, 90)),
                                Shape("Suppressor", ShapeKind.Cylinder, V(1.28f, 0.06f, 0), V(0.09f, 0.12f, 0.09f), Mat("#1A1D22"), V(0, 0, 90)),
                                Shape("Scope", ShapeKind.Cylinder, V(0, 0.22f, 0), V(0.1f, 0.3f, 0.1f), Mat("#1A1D22"), V(0, 0, 90)),
                                Shape("Lens", ShapeKind.Cylinder, V(0.31f, 0.22f, 0), V(0.09f, 0.01f, 0.09f), Mat("#FFB03A", emission: "#6A4010"), V(0, 0, 90)),
                                Box("Stock", V(-0.7f, -0.02f, 0), V(0.5f, 0.2f, 0.1f), Mat("#454B55"), solid: false),
                                Shape("Grip", ShapeKind.Box, V(-0.28f, -0.15f, 0), V(0.1f, 0.24f, 0.09f), Mat("#1A1D22"), V(0, 0, -16)),
                                Shape("LegL", ShapeKind.Cylinder, V(0.55f, -0.16f, 0.05f), V(0.025f, 0.14f, 0.025f), Mat("#7D8591"), V(20, 0, 0)),
                                Shape("LegR", ShapeKind.Cylinder, V(0.55f, -0.16f, -0.05f), V(0.025f, 0.14f, 0.025f), Mat("#7D8591"), V(-20, 0, 0)),
                            },
                        }),
                    },
                },
            },
        };
        return ContentFile.Prefab("store/PlayerLoadout", top0);
    }
}
