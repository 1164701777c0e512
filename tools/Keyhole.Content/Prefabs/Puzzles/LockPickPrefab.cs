using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class LockPickPrefab
{
    public static ContentFile Build()
    {
        var stick = new Obj("Stick");
        var bolt = new Obj("Bolt");
        var top0 = new Obj("LockPick")
        {
            Comment = "The lock-pick mini-game, about 1.3 wide, facing -z: view it from about 1.6 in front (on -z) with the main camera. The display sits 50 to the right of the root so the lock's own coordinates centre on -50; the stick sweeps between -50.5 and -49.5 under five tumblers, and the bolt (the cover) retracts to -49.7 when the fifth is set, then the display hides.",
            Children =
            {
                new Obj("Display")
                {
                    Position = V(50, 0, 0),
                    Components =
                    {
                        new Comp<miniGame1>
                        {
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
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(0.09f, 0.32f, 0.09f),
                                },
                            },
                            Children =
                            {
                                new Obj("pin")
                                {
                                    Scale = V(0.06f, 0.06f, 0.06f),
                                    Components =
                                    {
                                        new Comp<SphereCollider>
                                        {
                                            [nameof(SphereCollider.Radius)] = 0.5f,
                                            [nameof(SphereCollider.IsTrigger)] = true,
                                        },
                                        new Comp<Body>(),
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Sphere,
                                            [nameof(MeshShape.Material)] = new Rec<Material>
                                            {
                                                [nameof(Material.Color)] = "#FFB03A",
                                                [nameof(Material.Emission)] = "#7A4A12",
                                                [nameof(Material.Keywords)] = L("_EMISSION"),
                                            },
                                        },
                                    },
                                },
                                new Obj("Shaft")
                                {
                                    Position = V(0, -0.15f, 0),
                                    Scale = V(0.025f, 0.28f, 0.025f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#ECF0F6" },
                                        },
                                    },
                                },
                                new Obj("Grip")
                                {
                                    Position = V(0, -0.29f, 0),
                                    Scale = V(0.07f, 0.05f, 0.05f),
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
                        new Obj("Housing")
                        {
                            Position = V(-50, 0.05f, 0.09f),
                            Scale = V(1.32f, 0.5f, 0.06f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#19202B" },
                                },
                            },
                        },
                        new Obj("Housing Frame")
                        {
                            Position = V(-50, 0.05f, 0.13f),
                            Scale = V(1.42f, 0.6f, 0.04f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#141A24" },
                                },
                            },
                        },
                        new Obj("Shear Line")
                        {
                            Position = V(-50, 0.205f, 0.055f),
                            Scale = V(1.12f, 0.008f, 0.01f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A", [nameof(Material.Unlit)] = true },
                                },
                            },
                        },
                        new Obj("Track")
                        {
                            Position = V(-50, -0.48f, 0.02f),
                            Scale = V(1.2f, 0.025f, 0.04f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                                },
                            },
                        },
                        new Obj("Keeper")
                        {
                            Position = V(-48.98f, 0.05f, 0.04f),
                            Scale = V(0.16f, 0.26f, 0.1f),
                            Components =
                            {
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#2C384A" },
                                },
                            },
                        },
                        bolt.Is(new Obj("Bolt")
                        {
                            Position = V(-49.08f, 0.05f, 0.02f),
                            Children =
                            {
                                new Obj("Bar")
                                {
                                    Position = V(0, 0, 0),
                                    Scale = V(0.34f, 0.08f, 0.05f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#FFB03A" },
                                        },
                                    },
                                },
                                new Obj("Stripe")
                                {
                                    Position = V(0.05f, 0, -0.03f),
                                    Scale = V(0.04f, 0.085f, 0.01f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#141A24" },
                                        },
                                    },
                                },
                            },
                        }),
                        new Obj("Tumbler 1")
                        {
                            Position = V(-50.4f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1.6f),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#96A2B4" },
                                },
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                new Obj("Cap")
                                {
                                    Position = V(0, 0.45f, 0),
                                    Scale = V(1.1f, 0.12f, 1.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#ECF0F6" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Tumbler 2")
                        {
                            Position = V(-50.2f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1.6f),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#96A2B4" },
                                },
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                new Obj("Cap")
                                {
                                    Position = V(0, 0.45f, 0),
                                    Scale = V(1.1f, 0.12f, 1.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#ECF0F6" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Tumbler 3")
                        {
                            Position = V(-50, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1.6f),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#96A2B4" },
                                },
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                new Obj("Cap")
                                {
                                    Position = V(0, 0.45f, 0),
                                    Scale = V(1.1f, 0.12f, 1.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#ECF0F6" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Tumbler 4")
                        {
                            Position = V(-49.8f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1.6f),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#96A2B4" },
                                },
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                new Obj("Cap")
                                {
                                    Position = V(0, 0.45f, 0),
                                    Scale = V(1.1f, 0.12f, 1.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#ECF0F6" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Tumbler 5")
                        {
                            Position = V(-49.6f, -0.02f, 0),
                            Scale = V(0.06f, 0.16f, 0.06f),
                            Components =
                            {
                                new Comp<BoxCollider>
                                {
                                    [nameof(BoxCollider.Size)] = V(1, 1, 1.6f),
                                },
                                new Comp<MeshShape>
                                {
                                    [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                    [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#96A2B4" },
                                },
                                new Comp<setLockPosition>
                                {
                                    [nameof(setLockPosition.yPos)] = 0.12f,
                                },
                            },
                            Children =
                            {
                                new Obj("Cap")
                                {
                                    Position = V(0, 0.45f, 0),
                                    Scale = V(1.1f, 0.12f, 1.1f),
                                    Components =
                                    {
                                        new Comp<MeshShape>
                                        {
                                            [nameof(MeshShape.Shape)] = ShapeKind.Box,
                                            [nameof(MeshShape.Material)] = new Rec<Material> { [nameof(Material.Color)] = "#ECF0F6" },
                                        },
                                    },
                                },
                            },
                        },
                        new Obj("Interface")
                        {
                            Components =
                            {
                                new Comp<UiCanvas>
                                {
                                    [nameof(UiCanvas.Order)] = 5,
                                },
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
                                new Obj("Banner")
                                {
                                    Components =
                                    {
                                        new Comp<UiRect>
                                        {
                                            [nameof(UiRect.AnchorMin)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchorMax)] = V(0.5f, 1),
                                            [nameof(UiRect.Pivot)] = V(0.5f, 1),
                                            [nameof(UiRect.AnchoredPosition)] = V(0, -28),
                                            [nameof(UiRect.Size)] = V(460, 64),
                                        },
                                        new Comp<UiImage>
                                        {
                                            [nameof(UiImage.Sprite)] = "shape:rounded",
                                            [nameof(UiImage.Color)] = new Color(0.098f, 0.125f, 0.169f, 0.92f),
                                            [nameof(UiImage.RaycastTarget)] = false,
                                        },
                                    },
                                    Children =
                                    {
                                        new Obj("Title")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 1),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0.5f),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 8),
                                                    [nameof(UiRect.Size)] = V(-20, -24),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "PICK THE LOCK",
                                                    [nameof(UiText.FontSize)] = 28,
                                                    [nameof(UiText.Color)] = "#FFB03A",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
                                                    [nameof(UiText.Bold)] = true,
                                                },
                                            },
                                        },
                                        new Obj("Hint")
                                        {
                                            Components =
                                            {
                                                new Comp<UiRect>
                                                {
                                                    [nameof(UiRect.AnchorMin)] = V(0, 0),
                                                    [nameof(UiRect.AnchorMax)] = V(1, 0),
                                                    [nameof(UiRect.Pivot)] = V(0.5f, 0),
                                                    [nameof(UiRect.AnchoredPosition)] = V(0, 12),
                                                    [nameof(UiRect.Size)] = V(-20, 22),
                                                },
                                                new Comp<UiText>
                                                {
                                                    [nameof(UiText.Text)] = "Tap the stick when the pick is under a pin: lift all five to the line.",
                                                    [nameof(UiText.FontSize)] = 16,
                                                    [nameof(UiText.Color)] = "#ECF0F6",
                                                    [nameof(UiText.Align)] = TextAlign.Center,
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
        };
        return ContentFile.Prefab("puzzles/LockPick", top0);
    }
}
