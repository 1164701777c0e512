using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Scenes;

internal static class ModelStoreScene
{
    public static ContentFile Build()
    {
        var storeCamera = new Obj("Store Camera");
        var modelStore = new Obj("Model Store");
        var loadingScreen = new Obj(null);
        var watchVideo = new Obj("Watch Video");
        var cashText = new Obj("Cash Text");
        var name0 = new Obj("Name 0");
        var name1 = new Obj("Name 1");
        var name2 = new Obj("Name 2");
        var name3 = new Obj("Name 3");
        var name4 = new Obj("Name 4");
        var powerBar = new Obj("Power Bar");
        var speedBar = new Obj("Speed Bar");
        var stabilityBar = new Obj("Stability Bar");
        var price = new Obj("Price");
        var buy = new Obj("Buy");
        var select = new Obj("Select");
        var selected = new Obj("Selected");
        var previous = new Obj("Previous");
        var next = new Obj("Next");
        var play = new Obj("Play");
        var confirmBuy = new Obj("Confirm Buy");
        var notEnoughCash = new Obj("Not Enough Cash");
        var top0 = new Obj(null)
        {
            Prefab = "frontend/SoundManager",
        };
        var top1 = new Obj("StoreMusic")
        {
            Components =
            {
                new Comp<SoundCue>
                {
                    [nameof(SoundCue.Cue)] = SoundsLocation.Store,
                },
            },
        };
        var top2 = storeCamera.Is(new Obj("Store Camera")
        {
            Position = V(-1.6f, 2.5675f, -14.9175f),
            Rotation = V(6, 0, 0),
            Tag = "MainCamera",
            Components =
            {
                new Comp<CameraView>
                {
                    [nameof(CameraView.FieldOfView)] = 13,
                    [nameof(CameraView.ClearColor)] = "#141A24",
                    [nameof(CameraView.FogDensity)] = 0.012f,
                    [nameof(CameraView.Far)] = 200,
                },
            },
        });
        var top3 = new Obj("Key Light")
        {
            Rotation = V(50, 25, 0),
            Components =
            {
                new Comp<LightSource>
                {
                    [nameof(LightSource.Kind)] = LightKind.Directional,
                    [nameof(LightSource.Color)] = "#E8EEF8",
                    [nameof(LightSource.Intensity)] = 0.8f,
                },
            },
        };
        var top4 = new Obj("Warm Fill")
        {
            Rotation = V(20, -60, 0),
            Components =
            {
                new Comp<LightSource>
                {
                    [nameof(LightSource.Kind)] = LightKind.Directional,
                    [nameof(LightSource.Color)] = "#FFB03A",
                    [nameof(LightSource.Intensity)] = 0.25f,
                },
            },
        };
        var top5 = new Obj("Set")
        {
            Children =
            {
                new Obj("Floor")
                {
                    Position = V(12, 0, 2),
                    Scale = V(5, 1, 2),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Plane,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A2029" },
                        },
                    },
                },
                new Obj("Back Wall")
                {
                    Position = V(12, 4, 4),
                    Scale = V(60, 8, 0.2f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#151A21" },
                        },
                    },
                },
                new Obj("Wall Stripe")
                {
                    Position = V(12, 0.3f, 3.88f),
                    Scale = V(60, 0.04f, 0.02f),
                    Components =
                    {
                        new Comp<MeshShape>
                        {
                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                            [nameof(MeshShape.Material)] = new Rec<Material>
                            {
                                [nameof(Material.Color)] = "#FFB03A",
                                [nameof(Material.Emission)] = "#5A3A10",
                                [nameof(Material.Keywords)] = L("_EMISSION"),
                            },
                        },
                    },
                },
            },
        };
        var top6 = new Obj("Models")
        {
            Children =
            {
                new Obj("Model 0")
                {
                    Position = V(0, 0, 0),
                    Children =
                    {
                        new Obj("Pedestal")
                        {
                            Position = V(0, 0.12f, 0),
                            Scale = V(1.5f, 0.12f, 1.5f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                                },
                            },
                        },
                        new Obj("Rim")
                        {
                            Position = V(0, 0.245f, 0),
                            Scale = V(1.56f, 0.01f, 1.56f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#3A2408",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                        },
                        new Obj("Top")
                        {
                            Position = V(0, 0.256f, 0),
                            Scale = V(1.45f, 0.01f, 1.45f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#313B48" },
                                },
                            },
                        },
                        new Obj("Figure")
                        {
                            Position = V(0, 0.25f, 0),
                            Rotation = V(0, -12, 0),
                            Components =
                            {
                                new Comp<StoreTurntable>
                                {
                                    [nameof(StoreTurntable.DegreesPerSecond)] = 20,
                                    [nameof(StoreTurntable.SwingDegrees)] = 28,
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Rotation = V(0, 0, 0),
                                    Children =
                                    {
                                        new Obj("Leg L")
                                        {
                                            Position = V(-0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3B4250" },
                                                },
                                            },
                                        },
                                        new Obj("Leg R")
                                        {
                                            Position = V(0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3B4250" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe L")
                                        {
                                            Position = V(-0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe R")
                                        {
                                            Position = V(0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Torso")
                                        {
                                            Position = V(0, 1.18f, 0),
                                            Scale = V(0.56f, 0.32f, 0.32f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                },
                                            },
                                        },
                                        new Obj("Belt")
                                        {
                                            Position = V(0, 0.9f, 0),
                                            Scale = V(0.5f, 0.03f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, -8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                },
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, 8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#20242B" },
                                                },
                                            },
                                        },
                                        new Obj("Hand L")
                                        {
                                            Position = V(-0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C99B78" },
                                                },
                                            },
                                        },
                                        new Obj("Hand R")
                                        {
                                            Position = V(0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C99B78" },
                                                },
                                            },
                                        },
                                        new Obj("Neck")
                                        {
                                            Position = V(0, 1.53f, 0),
                                            Scale = V(0.13f, 0.05f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C99B78" },
                                                },
                                            },
                                        },
                                        new Obj("Head")
                                        {
                                            Position = V(0, 1.7f, 0),
                                            Scale = V(0.3f, 0.33f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C99B78" },
                                                },
                                            },
                                        },
                                        new Obj("Hair")
                                        {
                                            Position = V(0, 1.78f, 0.03f),
                                            Scale = V(0.31f, 0.22f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#15171A" },
                                                },
                                            },
                                        },
                                        new Obj("Eye L")
                                        {
                                            Position = V(-0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Eye R")
                                        {
                                            Position = V(0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Collar")
                                        {
                                            Position = V(0, 1.44f, -0.13f),
                                            Scale = V(0.16f, 0.06f, 0.03f),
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
                                            Position = V(0, 1.28f, -0.16f),
                                            Scale = V(0.06f, 0.24f, 0.02f),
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
                                },
                            },
                        },
                        new Obj("Spot")
                        {
                            Position = V(0.6f, 2.8f, -1.2f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B8",
                                    [nameof(LightSource.Intensity)] = 1.3f,
                                    [nameof(LightSource.Range)] = 4.5f,
                                },
                            },
                        },
                    },
                },
                new Obj("Model 1")
                {
                    Position = V(6, 0, 0),
                    Children =
                    {
                        new Obj("Pedestal")
                        {
                            Position = V(0, 0.12f, 0),
                            Scale = V(1.5f, 0.12f, 1.5f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                                },
                            },
                        },
                        new Obj("Rim")
                        {
                            Position = V(0, 0.245f, 0),
                            Scale = V(1.56f, 0.01f, 1.56f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#3A2408",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                        },
                        new Obj("Top")
                        {
                            Position = V(0, 0.256f, 0),
                            Scale = V(1.45f, 0.01f, 1.45f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#313B48" },
                                },
                            },
                        },
                        new Obj("Figure")
                        {
                            Position = V(0, 0.25f, 0),
                            Rotation = V(0, -12, 0),
                            Components =
                            {
                                new Comp<StoreTurntable>
                                {
                                    [nameof(StoreTurntable.DegreesPerSecond)] = 20,
                                    [nameof(StoreTurntable.SwingDegrees)] = 28,
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Rotation = V(0, 0, 0),
                                    Children =
                                    {
                                        new Obj("Leg L")
                                        {
                                            Position = V(-0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B313A" },
                                                },
                                            },
                                        },
                                        new Obj("Leg R")
                                        {
                                            Position = V(0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2B313A" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe L")
                                        {
                                            Position = V(-0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe R")
                                        {
                                            Position = V(0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Torso")
                                        {
                                            Position = V(0, 1.18f, 0),
                                            Scale = V(0.56f, 0.32f, 0.32f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C4622D" },
                                                },
                                            },
                                        },
                                        new Obj("Belt")
                                        {
                                            Position = V(0, 0.9f, 0),
                                            Scale = V(0.5f, 0.03f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, -8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C4622D" },
                                                },
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, 8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C4622D" },
                                                },
                                            },
                                        },
                                        new Obj("Hand L")
                                        {
                                            Position = V(-0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#A8785A" },
                                                },
                                            },
                                        },
                                        new Obj("Hand R")
                                        {
                                            Position = V(0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#A8785A" },
                                                },
                                            },
                                        },
                                        new Obj("Neck")
                                        {
                                            Position = V(0, 1.53f, 0),
                                            Scale = V(0.13f, 0.05f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#A8785A" },
                                                },
                                            },
                                        },
                                        new Obj("Head")
                                        {
                                            Position = V(0, 1.7f, 0),
                                            Scale = V(0.3f, 0.33f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#A8785A" },
                                                },
                                            },
                                        },
                                        new Obj("Hair")
                                        {
                                            Position = V(0, 1.78f, 0.03f),
                                            Scale = V(0.31f, 0.22f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A1B12" },
                                                },
                                            },
                                        },
                                        new Obj("Eye L")
                                        {
                                            Position = V(-0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Eye R")
                                        {
                                            Position = V(0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Hood")
                                        {
                                            Position = V(0, 1.74f, 0.05f),
                                            Scale = V(0.36f, 0.38f, 0.36f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C4622D" },
                                                },
                                            },
                                        },
                                        new Obj("Bag")
                                        {
                                            Position = V(0, 1.2f, 0.2f),
                                            Scale = V(0.36f, 0.42f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#3A2A1E" },
                                                },
                                            },
                                        },
                                        new Obj("Strap")
                                        {
                                            Position = V(0, 1.22f, -0.16f),
                                            Rotation = V(0, 0, 35),
                                            Scale = V(0.05f, 0.6f, 0.02f),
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
                                },
                            },
                        },
                        new Obj("Spot")
                        {
                            Position = V(0.6f, 2.8f, -1.2f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B8",
                                    [nameof(LightSource.Intensity)] = 1.3f,
                                    [nameof(LightSource.Range)] = 4.5f,
                                },
                            },
                        },
                    },
                },
                new Obj("Model 2")
                {
                    Position = V(12, 0, 0),
                    Children =
                    {
                        new Obj("Pedestal")
                        {
                            Position = V(0, 0.12f, 0),
                            Scale = V(1.5f, 0.12f, 1.5f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                                },
                            },
                        },
                        new Obj("Rim")
                        {
                            Position = V(0, 0.245f, 0),
                            Scale = V(1.56f, 0.01f, 1.56f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#3A2408",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                        },
                        new Obj("Top")
                        {
                            Position = V(0, 0.256f, 0),
                            Scale = V(1.45f, 0.01f, 1.45f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#313B48" },
                                },
                            },
                        },
                        new Obj("Figure")
                        {
                            Position = V(0, 0.25f, 0),
                            Rotation = V(0, -12, 0),
                            Components =
                            {
                                new Comp<StoreTurntable>
                                {
                                    [nameof(StoreTurntable.DegreesPerSecond)] = 20,
                                    [nameof(StoreTurntable.SwingDegrees)] = 28,
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Rotation = V(0, 0, 0),
                                    Children =
                                    {
                                        new Obj("Leg L")
                                        {
                                            Position = V(-0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#5F6975" },
                                                },
                                            },
                                        },
                                        new Obj("Leg R")
                                        {
                                            Position = V(0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#5F6975" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe L")
                                        {
                                            Position = V(-0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe R")
                                        {
                                            Position = V(0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Torso")
                                        {
                                            Position = V(0, 1.18f, 0),
                                            Scale = V(0.56f, 0.32f, 0.32f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#8C96A3" },
                                                },
                                            },
                                        },
                                        new Obj("Belt")
                                        {
                                            Position = V(0, 0.9f, 0),
                                            Scale = V(0.5f, 0.03f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, -8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#8C96A3" },
                                                },
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, 8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#8C96A3" },
                                                },
                                            },
                                        },
                                        new Obj("Hand L")
                                        {
                                            Position = V(-0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B899" },
                                                },
                                            },
                                        },
                                        new Obj("Hand R")
                                        {
                                            Position = V(0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B899" },
                                                },
                                            },
                                        },
                                        new Obj("Neck")
                                        {
                                            Position = V(0, 1.53f, 0),
                                            Scale = V(0.13f, 0.05f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B899" },
                                                },
                                            },
                                        },
                                        new Obj("Head")
                                        {
                                            Position = V(0, 1.7f, 0),
                                            Scale = V(0.3f, 0.33f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#E0B899" },
                                                },
                                            },
                                        },
                                        new Obj("Hair")
                                        {
                                            Position = V(0, 1.78f, 0.03f),
                                            Scale = V(0.31f, 0.22f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#C9CDD3" },
                                                },
                                            },
                                        },
                                        new Obj("Eye L")
                                        {
                                            Position = V(-0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Eye R")
                                        {
                                            Position = V(0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Goggle L")
                                        {
                                            Position = V(-0.07f, 1.73f, -0.14f),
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
                                            Position = V(0.07f, 1.73f, -0.14f),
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
                                            Scale = V(0.31f, 0.02f, 0.31f),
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
                                },
                            },
                        },
                        new Obj("Spot")
                        {
                            Position = V(0.6f, 2.8f, -1.2f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B8",
                                    [nameof(LightSource.Intensity)] = 1.3f,
                                    [nameof(LightSource.Range)] = 4.5f,
                                },
                            },
                        },
                    },
                },
                new Obj("Model 3")
                {
                    Position = V(18, 0, 0),
                    Children =
                    {
                        new Obj("Pedestal")
                        {
                            Position = V(0, 0.12f, 0),
                            Scale = V(1.5f, 0.12f, 1.5f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                                },
                            },
                        },
                        new Obj("Rim")
                        {
                            Position = V(0, 0.245f, 0),
                            Scale = V(1.56f, 0.01f, 1.56f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#3A2408",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                        },
                        new Obj("Top")
                        {
                            Position = V(0, 0.256f, 0),
                            Scale = V(1.45f, 0.01f, 1.45f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#313B48" },
                                },
                            },
                        },
                        new Obj("Figure")
                        {
                            Position = V(0, 0.25f, 0),
                            Rotation = V(0, -12, 0),
                            Components =
                            {
                                new Comp<StoreTurntable>
                                {
                                    [nameof(StoreTurntable.DegreesPerSecond)] = 20,
                                    [nameof(StoreTurntable.SwingDegrees)] = 28,
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Rotation = V(0, 0, 0),
                                    Children =
                                    {
                                        new Obj("Leg L")
                                        {
                                            Position = V(-0.1534f, 0.5f, 0),
                                            Scale = V(0.236f, 0.4f, 0.236f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A1D1D" },
                                                },
                                            },
                                        },
                                        new Obj("Leg R")
                                        {
                                            Position = V(0.1534f, 0.5f, 0),
                                            Scale = V(0.236f, 0.4f, 0.236f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2A1D1D" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe L")
                                        {
                                            Position = V(-0.1534f, 0.05f, -0.04f),
                                            Scale = V(0.2124f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe R")
                                        {
                                            Position = V(0.1534f, 0.05f, -0.04f),
                                            Scale = V(0.2124f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Torso")
                                        {
                                            Position = V(0, 1.18f, 0),
                                            Scale = V(0.6608f, 0.32f, 0.3776f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6E2A2A" },
                                                },
                                            },
                                        },
                                        new Obj("Belt")
                                        {
                                            Position = V(0, 0.9f, 0),
                                            Scale = V(0.59f, 0.03f, 0.354f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.4248f, 1.1f, 0),
                                            Rotation = V(0, 0, -8),
                                            Scale = V(0.1888f, 0.3f, 0.1888f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6E2A2A" },
                                                },
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.4248f, 1.1f, 0),
                                            Rotation = V(0, 0, 8),
                                            Scale = V(0.1888f, 0.3f, 0.1888f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#6E2A2A" },
                                                },
                                            },
                                        },
                                        new Obj("Hand L")
                                        {
                                            Position = V(-0.4838f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A553E" },
                                                },
                                            },
                                        },
                                        new Obj("Hand R")
                                        {
                                            Position = V(0.4838f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A553E" },
                                                },
                                            },
                                        },
                                        new Obj("Neck")
                                        {
                                            Position = V(0, 1.53f, 0),
                                            Scale = V(0.13f, 0.05f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A553E" },
                                                },
                                            },
                                        },
                                        new Obj("Head")
                                        {
                                            Position = V(0, 1.7f, 0),
                                            Scale = V(0.3f, 0.33f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#7A553E" },
                                                },
                                            },
                                        },
                                        new Obj("Hair")
                                        {
                                            Position = V(0, 1.78f, 0.03f),
                                            Scale = V(0.31f, 0.22f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1A1414" },
                                                },
                                            },
                                        },
                                        new Obj("Eye L")
                                        {
                                            Position = V(-0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Eye R")
                                        {
                                            Position = V(0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Vest")
                                        {
                                            Position = V(0, 1.2f, 0),
                                            Scale = V(0.6f, 0.5f, 0.38f),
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
                                            Position = V(-0.36f, 1.42f, 0),
                                            Scale = V(0.26f, 0.16f, 0.26f),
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
                                            Position = V(0.36f, 1.42f, 0),
                                            Scale = V(0.26f, 0.16f, 0.26f),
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
                                },
                            },
                        },
                        new Obj("Spot")
                        {
                            Position = V(0.6f, 2.8f, -1.2f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B8",
                                    [nameof(LightSource.Intensity)] = 1.3f,
                                    [nameof(LightSource.Range)] = 4.5f,
                                },
                            },
                        },
                    },
                },
                new Obj("Model 4")
                {
                    Position = V(24, 0, 0),
                    Children =
                    {
                        new Obj("Pedestal")
                        {
                            Position = V(0, 0.12f, 0),
                            Scale = V(1.5f, 0.12f, 1.5f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#27303C" },
                                },
                            },
                        },
                        new Obj("Rim")
                        {
                            Position = V(0, 0.245f, 0),
                            Scale = V(1.56f, 0.01f, 1.56f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material>
                                    {
                                        [nameof(Material.Color)] = "#FFB03A",
                                        [nameof(Material.Emission)] = "#3A2408",
                                        [nameof(Material.Keywords)] = L("_EMISSION"),
                                    },
                                },
                            },
                        },
                        new Obj("Top")
                        {
                            Position = V(0, 0.256f, 0),
                            Scale = V(1.45f, 0.01f, 1.45f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#313B48" },
                                },
                            },
                        },
                        new Obj("Figure")
                        {
                            Position = V(0, 0.25f, 0),
                            Rotation = V(0, -12, 0),
                            Components =
                            {
                                new Comp<StoreTurntable>
                                {
                                    [nameof(StoreTurntable.DegreesPerSecond)] = 20,
                                    [nameof(StoreTurntable.SwingDegrees)] = 28,
                                },
                            },
                            Children =
                            {
                                new Obj("Body")
                                {
                                    Rotation = V(0, 0, 0),
                                    Children =
                                    {
                                        new Obj("Leg L")
                                        {
                                            Position = V(-0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1C2A22" },
                                                },
                                            },
                                        },
                                        new Obj("Leg R")
                                        {
                                            Position = V(0.13f, 0.5f, 0),
                                            Scale = V(0.2f, 0.4f, 0.2f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#1C2A22" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe L")
                                        {
                                            Position = V(-0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Shoe R")
                                        {
                                            Position = V(0.13f, 0.05f, -0.04f),
                                            Scale = V(0.18f, 0.1f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Torso")
                                        {
                                            Position = V(0, 1.18f, 0),
                                            Scale = V(0.56f, 0.32f, 0.32f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2F5B3E" },
                                                },
                                            },
                                        },
                                        new Obj("Belt")
                                        {
                                            Position = V(0, 0.9f, 0),
                                            Scale = V(0.5f, 0.03f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#101215" },
                                                },
                                            },
                                        },
                                        new Obj("Arm L")
                                        {
                                            Position = V(-0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, -8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2F5B3E" },
                                                },
                                            },
                                        },
                                        new Obj("Arm R")
                                        {
                                            Position = V(0.36f, 1.1f, 0),
                                            Rotation = V(0, 0, 8),
                                            Scale = V(0.16f, 0.3f, 0.16f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Capsule,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2F5B3E" },
                                                },
                                            },
                                        },
                                        new Obj("Hand L")
                                        {
                                            Position = V(-0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D6A886" },
                                                },
                                            },
                                        },
                                        new Obj("Hand R")
                                        {
                                            Position = V(0.41f, 0.76f, 0),
                                            Scale = V(0.13f, 0.13f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D6A886" },
                                                },
                                            },
                                        },
                                        new Obj("Neck")
                                        {
                                            Position = V(0, 1.53f, 0),
                                            Scale = V(0.13f, 0.05f, 0.13f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Cylinder,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D6A886" },
                                                },
                                            },
                                        },
                                        new Obj("Head")
                                        {
                                            Position = V(0, 1.7f, 0),
                                            Scale = V(0.3f, 0.33f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#D6A886" },
                                                },
                                            },
                                        },
                                        new Obj("Hair")
                                        {
                                            Position = V(0, 1.78f, 0.03f),
                                            Scale = V(0.31f, 0.22f, 0.3f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0F1411" },
                                                },
                                            },
                                        },
                                        new Obj("Eye L")
                                        {
                                            Position = V(-0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Eye R")
                                        {
                                            Position = V(0.06f, 1.72f, -0.14f),
                                            Scale = V(0.04f, 0.04f, 0.02f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#0C0D10" },
                                                },
                                            },
                                        },
                                        new Obj("Visor")
                                        {
                                            Position = V(0, 1.73f, -0.12f),
                                            Scale = V(0.28f, 0.07f, 0.08f),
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
                                        new Obj("Blade")
                                        {
                                            Position = V(0.3f, 1.25f, 0.19f),
                                            Rotation = V(0, 0, 25),
                                            Scale = V(0.04f, 0.7f, 0.04f),
                                            Components =
                                            {
                                                new Comp<MeshShape>
                                                {
                                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#A7B0BA" },
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Spot")
                        {
                            Position = V(0.6f, 2.8f, -1.2f),
                            Components =
                            {
                                new Comp<LightSource>
                                {
                                    [nameof(LightSource.Kind)] = LightKind.Point,
                                    [nameof(LightSource.Color)] = "#FFE2B8",
                                    [nameof(LightSource.Intensity)] = 1.3f,
                                    [nameof(LightSource.Range)] = 4.5f,
                                },
                            },
                        },
                    },
                },
            },
        };
        var top7 = new Obj("Canvas")
        {
            Components =
            {
                new Comp<UiCanvas>
                {
                    [nameof(UiCanvas.Order)] = 0,
                },
            },
            Children =
            {
                new Obj("Top Bar")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 84),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#19202B",
                        },
                    },
                    Children =
                    {
                        new Obj("Back")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(24, 0),
                                    [nameof(UiRect.Size)] = V(56, 56),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#2C384A",
                                    [nameof(UiImage.Sprite)] = "shape:circle",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.BtnSoundControl)), new Bind(Ref.To(loadingScreen), typeof(SceneLoaderScreen), nameof(SceneLoaderScreen.LoadScene), "MainMenu")),
                                    [nameof(UiControl.Back)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("Icon")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(28, 28),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#ECF0F6",
                                            [nameof(UiImage.Sprite)] = "store/back",
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Title")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(100, 0),
                                    [nameof(UiRect.Size)] = V(400, 40),
                                },
                                new Comp<UiText>
                                {
                                    [nameof(UiText.Text)] = "MODEL STORE",
                                    [nameof(UiText.FontSize)] = 32,
                                    [nameof(UiText.Color)] = "#ECF0F6",
                                    [nameof(UiText.Align)] = TextAlign.Left,
                                    [nameof(UiText.Bold)] = true,
                                },
                            },
                        },
                        new Obj("Accent")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 3),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#FFB03A",
                                },
                            },
                        },
                        watchVideo.Is(new Obj("Watch Video")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(1, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(-250, 0),
                                    [nameof(UiRect.Size)] = V(250, 52),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#3A2C14",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.WatchVideo)), new Bind(Ref.To(watchVideo), typeof(RewardedVideoButton), nameof(RewardedVideoButton.ShowVideo))),
                                },
                                new Comp<RewardedVideoButton>
                                {
                                    [nameof(RewardedVideoButton.Finished)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.adReward))),
                                },
                            },
                            Children =
                            {
                                new Obj("Icon")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(16, 0),
                                            [nameof(UiRect.Size)] = V(30, 30),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.Sprite)] = "store/play",
                                        },
                                    },
                                },
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(18, 0),
                                            [nameof(UiRect.Size)] = V(-36, 0),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "WATCH  +1000",
                                            [nameof(UiText.FontSize)] = 22,
                                            [nameof(UiText.Color)] = "#FFB03A",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                        new Obj("Cash")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(1, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(-24, 0),
                                    [nameof(UiRect.Size)] = V(210, 52),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#0F141C",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                            },
                            Children =
                            {
                                new Obj("Coin")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(14, 0),
                                            [nameof(UiRect.Size)] = V(30, 30),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.Sprite)] = "store/coin",
                                        },
                                    },
                                },
                                cashText.Is(new Obj("Cash Text")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(54, 0),
                                            [nameof(UiRect.Size)] = V(-68, 0),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "0",
                                            [nameof(UiText.FontSize)] = 28,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Right,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                }),
                            },
                        },
                    },
                },
                new Obj("Characteristics Panel")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(0, 0),
                            [nameof(UiRect.Pivot)] = V(0, 0),
                            [nameof(UiRect.AnchoredPosition)] = V(40, 120),
                            [nameof(UiRect.Size)] = V(500, 500),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#19202B",
                            [nameof(UiImage.Sprite)] = "shape:rounded",
                        },
                    },
                    Children =
                    {
                        new Obj("Names")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<StorePageCards>
                                {
                                    [nameof(StorePageCards.Store)] = Ref.To(modelStore),
                                    [nameof(StorePageCards.Cards)] = L(
                                        Ref.To(name0, From.Holder),
                                        Ref.To(name1, From.Holder),
                                        Ref.To(name2, From.Holder),
                                        Ref.To(name3, From.Holder),
                                        Ref.To(name4, From.Holder)),
                                },
                            },
                            Children =
                            {
                                name0.Is(new Obj("Name 0")
                                {
                                    Shown = true,
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -26),
                                                    [nameof(UiRect.Size)] = V(200, 24),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "01 / 05",
                                                    [nameof(UiText.FontSize)] = 16,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Name")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -56),
                                                    [nameof(UiRect.Size)] = V(-60, 48),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "SHADOW",
                                                    [nameof(UiText.FontSize)] = 40,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Role")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -110),
                                                    [nameof(UiRect.Size)] = V(-60, 28),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Standard issue. Blends into any dark corner.",
                                                    [nameof(UiText.FontSize)] = 19,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                },
                                            },
                                        },
                                    },
                                }),
                                name1.Is(new Obj("Name 1")
                                {
                                    Shown = false,
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -26),
                                                    [nameof(UiRect.Size)] = V(200, 24),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "02 / 05",
                                                    [nameof(UiText.FontSize)] = 16,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Name")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -56),
                                                    [nameof(UiRect.Size)] = V(-60, 48),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "COURIER",
                                                    [nameof(UiText.FontSize)] = 40,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Role")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -110),
                                                    [nameof(UiRect.Size)] = V(-60, 28),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Light on her feet, first through every door.",
                                                    [nameof(UiText.FontSize)] = 19,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                },
                                            },
                                        },
                                    },
                                }),
                                name2.Is(new Obj("Name 2")
                                {
                                    Shown = false,
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -26),
                                                    [nameof(UiRect.Size)] = V(200, 24),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "03 / 05",
                                                    [nameof(UiText.FontSize)] = 16,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Name")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -56),
                                                    [nameof(UiRect.Size)] = V(-60, 48),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "GHOST",
                                                    [nameof(UiText.FontSize)] = 40,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Role")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -110),
                                                    [nameof(UiRect.Size)] = V(-60, 28),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Night-vision goggles and a very quiet step.",
                                                    [nameof(UiText.FontSize)] = 19,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                },
                                            },
                                        },
                                    },
                                }),
                                name3.Is(new Obj("Name 3")
                                {
                                    Shown = false,
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -26),
                                                    [nameof(UiRect.Size)] = V(200, 24),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "04 / 05",
                                                    [nameof(UiText.FontSize)] = 16,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Name")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -56),
                                                    [nameof(UiRect.Size)] = V(-60, 48),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "BRUTE",
                                                    [nameof(UiText.FontSize)] = 40,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Role")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -110),
                                                    [nameof(UiRect.Size)] = V(-60, 28),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Walks through the guards instead of around them.",
                                                    [nameof(UiText.FontSize)] = 19,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                },
                                            },
                                        },
                                    },
                                }),
                                name4.Is(new Obj("Name 4")
                                {
                                    Shown = false,
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 0),
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Number")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(0, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -26),
                                                    [nameof(UiRect.Size)] = V(200, 24),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "05 / 05",
                                                    [nameof(UiText.FontSize)] = 16,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Name")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -56),
                                                    [nameof(UiRect.Size)] = V(-60, 48),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "VIPER",
                                                    [nameof(UiText.FontSize)] = 40,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Role")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0, 1),
                                                    [nameof(UiRect.AnchoredPosition)] = V(30, -110),
                                                    [nameof(UiRect.Size)] = V(-60, 28),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Visor down, blades ready, gone before the alarm.",
                                                    [nameof(UiText.FontSize)] = 19,
                                                    [nameof(UiText.Color)] = "#96A2B4",
                                                    [nameof(UiText.Align)] = TextAlign.Left,
                                                },
                                            },
                                        },
                                    },
                                }),
                            },
                        },
                        new Obj("Divider")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 1),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, -150),
                                    [nameof(UiRect.Size)] = V(-60, 2),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#2C384A",
                                },
                            },
                        },
                        new Obj("Power Bar Row")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 275),
                                    [nameof(UiRect.Size)] = V(-60, 40),
                                },
                            },
                            Children =
                            {
                                new Obj("Caption")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(150, 30),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "POWER",
                                            [nameof(UiText.FontSize)] = 18,
                                            [nameof(UiText.Color)] = "#96A2B4",
                                            [nameof(UiText.Align)] = TextAlign.Left,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                                new Obj("Track")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(1, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(160, 0),
                                            [nameof(UiRect.Size)] = V(-160, 14),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#0F141C",
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                        },
                                    },
                                    Children =
                                    {
                                        powerBar.Is(new Obj("Power Bar")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(0, 0),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.FillMode)] = UiFillMode.Horizontal,
                                                    [nameof(UiImage.FillAmount)] = 0,
                                                },
                                            },
                                        }),
                                    },
                                },
                            },
                        },
                        new Obj("Speed Bar Row")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 222),
                                    [nameof(UiRect.Size)] = V(-60, 40),
                                },
                            },
                            Children =
                            {
                                new Obj("Caption")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(150, 30),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "SPEED",
                                            [nameof(UiText.FontSize)] = 18,
                                            [nameof(UiText.Color)] = "#96A2B4",
                                            [nameof(UiText.Align)] = TextAlign.Left,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                                new Obj("Track")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(1, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(160, 0),
                                            [nameof(UiRect.Size)] = V(-160, 14),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#0F141C",
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                        },
                                    },
                                    Children =
                                    {
                                        speedBar.Is(new Obj("Speed Bar")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(0, 0),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.FillMode)] = UiFillMode.Horizontal,
                                                    [nameof(UiImage.FillAmount)] = 0,
                                                },
                                            },
                                        }),
                                    },
                                },
                            },
                        },
                        new Obj("Stability Bar Row")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 169),
                                    [nameof(UiRect.Size)] = V(-60, 40),
                                },
                            },
                            Children =
                            {
                                new Obj("Caption")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(150, 30),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "STABILITY",
                                            [nameof(UiText.FontSize)] = 18,
                                            [nameof(UiText.Color)] = "#96A2B4",
                                            [nameof(UiText.Align)] = TextAlign.Left,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                                new Obj("Track")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(1, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(160, 0),
                                            [nameof(UiRect.Size)] = V(-160, 14),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#0F141C",
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                        },
                                    },
                                    Children =
                                    {
                                        stabilityBar.Is(new Obj("Stability Bar")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(0, 0),
                                                },
                                                new Comp<UiImage>
                                                {
                                                    [nameof(UiImage.Color)] = "#FFB03A",
                                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                                    [nameof(UiImage.FillMode)] = UiFillMode.Horizontal,
                                                    [nameof(UiImage.FillAmount)] = 0,
                                                },
                                            },
                                        }),
                                    },
                                },
                            },
                        },
                        new Obj("Divider 2")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 124),
                                    [nameof(UiRect.Size)] = V(-60, 2),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#2C384A",
                                },
                            },
                        },
                        new Obj("Price Tag")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(0, 0),
                                    [nameof(UiRect.Pivot)] = V(0, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(30, 30),
                                    [nameof(UiRect.Size)] = V(190, 64),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#3A2C14",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                            },
                            Children =
                            {
                                new Obj("Coin")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(16, 0),
                                            [nameof(UiRect.Size)] = V(32, 32),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.Sprite)] = "store/coin",
                                        },
                                    },
                                },
                                price.Is(new Obj("Price")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(56, 0),
                                            [nameof(UiRect.Size)] = V(-66, 0),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "0",
                                            [nameof(UiText.FontSize)] = 30,
                                            [nameof(UiText.Color)] = "#FFB03A",
                                            [nameof(UiText.Align)] = TextAlign.Left,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                }),
                            },
                        },
                        buy.Is(new Obj("Buy")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(1, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(-30, 30),
                                    [nameof(UiRect.Size)] = V(230, 64),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#FFB03A",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Buy))),
                                    [nameof(UiControl.Primary)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("Icon")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(18, 0),
                                            [nameof(UiRect.Size)] = V(34, 34),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#141A24",
                                            [nameof(UiImage.Sprite)] = "store/cart",
                                        },
                                    },
                                },
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(20, 0),
                                            [nameof(UiRect.Size)] = V(-40, 0),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "BUY",
                                            [nameof(UiText.FontSize)] = 26,
                                            [nameof(UiText.Color)] = "#141A24",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                        select.Is(new Obj("Select")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(1, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(-30, 30),
                                    [nameof(UiRect.Size)] = V(230, 64),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#2C384A",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                                new Comp<UiButton>
                                {
                                    [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Select))),
                                    [nameof(UiControl.Primary)] = true,
                                },
                            },
                            Children =
                            {
                                new Obj("Icon")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(18, 0),
                                            [nameof(UiRect.Size)] = V(34, 34),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#ECF0F6",
                                            [nameof(UiImage.Sprite)] = "store/shirt",
                                        },
                                    },
                                },
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(20, 0),
                                            [nameof(UiRect.Size)] = V(-40, 0),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "SELECT",
                                            [nameof(UiText.FontSize)] = 26,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                        selected.Is(new Obj("Selected")
                        {
                            Shown = false,
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(1, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                    [nameof(UiRect.Pivot)] = V(1, 0),
                                    [nameof(UiRect.AnchoredPosition)] = V(-30, 30),
                                    [nameof(UiRect.Size)] = V(230, 64),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#23352A",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                            },
                            Children =
                            {
                                new Obj("Icon")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                                            [nameof(UiRect.Pivot)] = V(0, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(18, 0),
                                            [nameof(UiRect.Size)] = V(30, 30),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#6CC07A",
                                            [nameof(UiImage.Sprite)] = "store/check",
                                        },
                                    },
                                },
                                new Obj("Label")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                            [nameof(UiRect.AnchoredPosition)] = V(20, 0),
                                            [nameof(UiRect.Size)] = V(-40, 0),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "SELECTED",
                                            [nameof(UiText.FontSize)] = 24,
                                            [nameof(UiText.Color)] = "#6CC07A",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                            },
                        }),
                    },
                },
                previous.Is(new Obj("Previous")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0.5f),
                            [nameof(UiRect.AnchorMax)] = V(0, 0.5f),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(640, -20),
                            [nameof(UiRect.Size)] = V(72, 72),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#2C384A",
                            [nameof(UiImage.Sprite)] = "shape:circle",
                        },
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Previous))),
                        },
                    },
                    Children =
                    {
                        new Obj("Icon")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(36, 36),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#ECF0F6",
                                    [nameof(UiImage.Sprite)] = "store/arrow-left",
                                },
                            },
                        },
                    },
                }),
                next.Is(new Obj("Next")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(1, 0.5f),
                            [nameof(UiRect.AnchorMax)] = V(1, 0.5f),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(-90, -20),
                            [nameof(UiRect.Size)] = V(72, 72),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#2C384A",
                            [nameof(UiImage.Sprite)] = "shape:circle",
                        },
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Next))),
                        },
                    },
                    Children =
                    {
                        new Obj("Icon")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(36, 36),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#ECF0F6",
                                    [nameof(UiImage.Sprite)] = "store/arrow-right",
                                },
                            },
                        },
                    },
                }),
                play.Is(new Obj("Play")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(1, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 0),
                            [nameof(UiRect.Pivot)] = V(1, 0),
                            [nameof(UiRect.AnchoredPosition)] = V(-40, 28),
                            [nameof(UiRect.Size)] = V(260, 70),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#FFB03A",
                            [nameof(UiImage.Sprite)] = "shape:rounded",
                        },
                        new Comp<UiButton>
                        {
                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.BtnSoundControl)), new Bind(Ref.To(loadingScreen), typeof(SceneLoaderScreen), nameof(SceneLoaderScreen.LoadScene), "LevelSelection")),
                        },
                    },
                    Children =
                    {
                        new Obj("Label")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(0, 0),
                                },
                                new Comp<UiText>
                                {
                                    [nameof(UiText.Text)] = "PLAY",
                                    [nameof(UiText.FontSize)] = 30,
                                    [nameof(UiText.Color)] = "#141A24",
                                    [nameof(UiText.Align)] = TextAlign.Center,
                                    [nameof(UiText.Bold)] = true,
                                },
                            },
                        },
                    },
                }),
                new Obj("Hint")
                {
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(0, 0),
                            [nameof(UiRect.Pivot)] = V(0, 0),
                            [nameof(UiRect.AnchoredPosition)] = V(40, 44),
                            [nameof(UiRect.Size)] = V(600, 30),
                        },
                        new Comp<UiText>
                        {
                            [nameof(UiText.Text)] = "Select an agent you own to play as them.",
                            [nameof(UiText.FontSize)] = 18,
                            [nameof(UiText.Color)] = "#96A2B4",
                            [nameof(UiText.Align)] = TextAlign.Left,
                        },
                    },
                },
                confirmBuy.Is(new Obj("Confirm Buy")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#000000C0",
                        },
                    },
                    Children =
                    {
                        new Obj("Dialog")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(520, 280),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#19202B",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                            },
                            Children =
                            {
                                new Obj("Accent")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 4),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                        },
                                    },
                                },
                                new Obj("Title")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -40),
                                            [nameof(UiRect.Size)] = V(-40, 44),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "HIRE THIS AGENT?",
                                            [nameof(UiText.FontSize)] = 32,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                                new Obj("Body")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -100),
                                            [nameof(UiRect.Size)] = V(-40, 30),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "The price comes out of your cash.",
                                            [nameof(UiText.FontSize)] = 20,
                                            [nameof(UiText.Color)] = "#96A2B4",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                        },
                                    },
                                },
                                new Obj("Yes")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0),
                                            [nameof(UiRect.Pivot)] = V(1, 0),
                                            [nameof(UiRect.AnchoredPosition)] = V(-10, 30),
                                            [nameof(UiRect.Size)] = V(200, 64),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                        },
                                        new Comp<UiButton>
                                        {
                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.Yes))),
                                            [nameof(UiControl.Primary)] = true,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Label")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(0, 0),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "YES",
                                                    [nameof(UiText.FontSize)] = 26,
                                                    [nameof(UiText.Color)] = "#141A24",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                    },
                                },
                                new Obj("No")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0),
                                            [nameof(UiRect.Pivot)] = V(0, 0),
                                            [nameof(UiRect.AnchoredPosition)] = V(10, 30),
                                            [nameof(UiRect.Size)] = V(200, 64),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#2C384A",
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                        },
                                        new Comp<UiButton>
                                        {
                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.No))),
                                            [nameof(UiControl.Back)] = true,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Label")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(0, 0),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "NO",
                                                    [nameof(UiText.FontSize)] = 26,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                    },
                }),
                notEnoughCash.Is(new Obj("Not Enough Cash")
                {
                    Shown = false,
                    Components =
                    {
                        new Comp<UiRect>
                        {
                            [nameof(UiRect.AnchorMin)] = V(0, 0),
                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                            [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                            [nameof(UiRect.Size)] = V(0, 0),
                        },
                        new Comp<UiImage>
                        {
                            [nameof(UiImage.Color)] = "#000000C0",
                        },
                    },
                    Children =
                    {
                        new Obj("Dialog")
                        {
                            Components =
                            {
                                new Comp<UiRect>
                                {
                                    [nameof(UiRect.AnchorMin)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchorMax)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                    [nameof(UiRect.Size)] = V(520, 280),
                                },
                                new Comp<UiImage>
                                {
                                    [nameof(UiImage.Color)] = "#19202B",
                                    [nameof(UiImage.Sprite)] = "shape:rounded",
                                },
                            },
                            Children =
                            {
                                new Obj("Accent")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                            [nameof(UiRect.Size)] = V(0, 4),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                        },
                                    },
                                },
                                new Obj("Coin")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -28),
                                            [nameof(UiRect.Size)] = V(44, 44),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.Sprite)] = "store/coin",
                                        },
                                    },
                                },
                                new Obj("Title")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -80),
                                            [nameof(UiRect.Size)] = V(-40, 44),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "NOT ENOUGH CASH",
                                            [nameof(UiText.FontSize)] = 32,
                                            [nameof(UiText.Color)] = "#ECF0F6",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                            [nameof(UiText.Bold)] = true,
                                        },
                                    },
                                },
                                new Obj("Body")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0, 1),
                                            [nameof(UiRect.AnchorMax)] = V(1, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -130),
                                            [nameof(UiRect.Size)] = V(-40, 30),
                                        },
                                        new Comp<UiText>
                                        {
                                            [nameof(UiText.Text)] = "Each visit here, one video earns you 1000.",
                                            [nameof(UiText.FontSize)] = 20,
                                            [nameof(UiText.Color)] = "#96A2B4",
                                            [nameof(UiText.Align)] = TextAlign.Center,
                                        },
                                    },
                                },
                                new Obj("OK")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 0),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 0),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, 30),
                                            [nameof(UiRect.Size)] = V(220, 64),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Color)] = "#FFB03A",
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                        },
                                        new Comp<UiButton>
                                        {
                                            [nameof(UiButton.Clicked)] = L(new Bind(Ref.To(modelStore), typeof(StoreManager), nameof(StoreManager.OKButton))),
                                            [nameof(UiControl.Primary)] = true,
                                            [nameof(UiControl.Back)] = true,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Label")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 0),
                                                    [nameof(UiRect.Size)] = V(0, 0),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "OK",
                                                    [nameof(UiText.FontSize)] = 26,
                                                    [nameof(UiText.Color)] = "#141A24",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                    },
                                },
                            },
                        },
                    },
                }),
            },
        };
        var top8 = loadingScreen.Is(new Obj(null)
        {
            Prefab = "frontend/LoadingScreen",
        });
        var top9 = modelStore.Is(new Obj("Model Store")
        {
            Components =
            {
                new Comp<StoreManager>
                {
                    [nameof(StoreManager.videoButton)] = Ref.To(watchVideo),
                    [nameof(StoreManager.buyButton)] = Ref.To(buy),
                    [nameof(StoreManager.selectButton)] = Ref.To(select),
                    [nameof(StoreManager.selectedButton)] = Ref.To(selected),
                    [nameof(StoreManager.NECMessage)] = Ref.To(notEnoughCash),
                    [nameof(StoreManager.ConfirmBuy)] = Ref.To(confirmBuy),
                    [nameof(StoreManager.nextButton)] = Ref.To(next),
                    [nameof(StoreManager.previousButton)] = Ref.To(previous),
                    [nameof(StoreManager.StoreCamera)] = Ref.To(storeCamera),
                    [nameof(StoreManager.cameraOffset)] = V(-1.6f, 1, 0),
                    [nameof(StoreManager.Loading)] = Ref.To(loadingScreen, From.Scene, typeof(SceneLoaderScreen)),
                    [nameof(StoreManager.ModelSpecs)] = L(
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 55,
                            [nameof(ModelCharacteristics.Speed)] = 60,
                            [nameof(ModelCharacteristics.Stability)] = 70,
                            [nameof(ModelCharacteristics.Brakes)] = 40,
                            [nameof(ModelCharacteristics.Price)] = 0,
                            [nameof(ModelCharacteristics.itemPos)] = V(0, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 40,
                            [nameof(ModelCharacteristics.Speed)] = 92,
                            [nameof(ModelCharacteristics.Stability)] = 45,
                            [nameof(ModelCharacteristics.Brakes)] = 60,
                            [nameof(ModelCharacteristics.Price)] = 300,
                            [nameof(ModelCharacteristics.itemPos)] = V(6, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 50,
                            [nameof(ModelCharacteristics.Speed)] = 70,
                            [nameof(ModelCharacteristics.Stability)] = 85,
                            [nameof(ModelCharacteristics.Brakes)] = 55,
                            [nameof(ModelCharacteristics.Price)] = 500,
                            [nameof(ModelCharacteristics.itemPos)] = V(12, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 95,
                            [nameof(ModelCharacteristics.Speed)] = 35,
                            [nameof(ModelCharacteristics.Stability)] = 80,
                            [nameof(ModelCharacteristics.Brakes)] = 70,
                            [nameof(ModelCharacteristics.Price)] = 1500,
                            [nameof(ModelCharacteristics.itemPos)] = V(18, 0, 0),
                        },
                        new Rec<ModelCharacteristics>
                        {
                            [nameof(ModelCharacteristics.EngineRPM)] = 75,
                            [nameof(ModelCharacteristics.Speed)] = 85,
                            [nameof(ModelCharacteristics.Stability)] = 60,
                            [nameof(ModelCharacteristics.Brakes)] = 90,
                            [nameof(ModelCharacteristics.Price)] = 2500,
                            [nameof(ModelCharacteristics.itemPos)] = V(24, 0, 0),
                        }),
                    [nameof(StoreManager.isVideo)] = false,
                    [nameof(StoreManager.arrayIndex)] = 0,
                    [nameof(StoreManager.ItemPrice)] = 0,
                    [nameof(StoreManager.Items)] = 5,
                    [nameof(StoreManager.PriceText)] = Ref.To(price),
                    [nameof(StoreManager.totalCashText)] = Ref.To(cashText),
                    [nameof(StoreManager.specsSlider)] = L(Ref.To(powerBar), Ref.To(speedBar), Ref.To(stabilityBar)),
                    [nameof(StoreManager.Play)] = Ref.To(play),
                },
            },
        });
        return ContentFile.Scene("ModelStore", null, top0, top1, top2, top3, top4, top5, top6, top7, top8, top9);
    }
}
