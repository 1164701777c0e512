using Keyhole.Engine;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content;

/// <summary>
/// The five weapons' models, built alike wherever they appear: on the weapon store's turntable and in the
/// player's hand.
/// </summary>
public static class WeaponModels
{
    /// <summary>The parts of weapon <paramref name="n"/> (0 to 4, in store order).</summary>
    public static Obj[] Parts(int n) => n switch
    {
        0 =>
        [
            Box("Slide", V(0.05f, 0.08f, 0), V(0.7f, 0.16f, 0.13f), Mat("#454B55"), solid: false),
            Box("Frame", V(0, -0.02f, 0), V(0.6f, 0.08f, 0.12f), Mat("#2B2F36"), solid: false),
            Shape("Grip", ShapeKind.Box, V(-0.2f, -0.2f, 0), V(0.16f, 0.34f, 0.12f), Mat("#1A1D22"), V(0, 0, -14)),
            Shape("Barrel", ShapeKind.Cylinder, V(0.46f, 0.08f, 0), V(0.07f, 0.06f, 0.07f), Mat("#7D8591"), V(0, 0, 90)),
            Box("Trigger", V(-0.04f, -0.1f, 0), V(0.04f, 0.09f, 0.03f), Mat("#7D8591"), solid: false),
        ],
        1 =>
        [
            Box("Body", V(0, 0.05f, 0), V(0.8f, 0.2f, 0.14f), Mat("#2B2F36"), solid: false),
            Box("Top", V(0.05f, 0.18f, 0), V(0.6f, 0.06f, 0.1f), Mat("#454B55"), solid: false),
            Shape("Mag", ShapeKind.Box, V(0.1f, -0.25f, 0), V(0.1f, 0.42f, 0.09f), Mat("#1A1D22"), V(0, 0, 6)),
            Shape("Grip", ShapeKind.Box, V(-0.22f, -0.17f, 0), V(0.13f, 0.28f, 0.11f), Mat("#1A1D22"), V(0, 0, -12)),
            Shape("Barrel", ShapeKind.Cylinder, V(0.55f, 0.06f, 0), V(0.06f, 0.15f, 0.06f), Mat("#7D8591"), V(0, 0, 90)),
            Box("Stock", V(-0.55f, 0.05f, 0), V(0.3f, 0.08f, 0.06f), Mat("#454B55"), solid: false),
            Box("Butt", V(-0.72f, 0, 0), V(0.06f, 0.22f, 0.1f), Mat("#2B2F36"), solid: false),
        ],
        2 =>
        [
            Box("Receiver", V(0, 0.04f, 0), V(0.9f, 0.2f, 0.13f), Mat("#2B2F36"), solid: false),
            Box("Handguard", V(0.6f, 0.06f, 0), V(0.45f, 0.14f, 0.12f), Mat("#454B55"), solid: false),
            Shape("Barrel", ShapeKind.Cylinder, V(0.98f, 0.07f, 0), V(0.05f, 0.2f, 0.05f), Mat("#7D8591"), V(0, 0, 90)),
            Shape("Mag", ShapeKind.Box, V(0.18f, -0.22f, 0), V(0.12f, 0.36f, 0.09f), Mat("#1A1D22"), V(0, 0, 14)),
            Shape("Grip", ShapeKind.Box, V(-0.2f, -0.17f, 0), V(0.12f, 0.26f, 0.1f), Mat("#1A1D22"), V(0, 0, -14)),
            Shape("Stock", ShapeKind.Box, V(-0.68f, 0, 0), V(0.5f, 0.18f, 0.11f), Mat("#454B55"), V(0, 0, 4)),
            Shape("Sight", ShapeKind.Cylinder, V(0.05f, 0.22f, 0), V(0.08f, 0.14f, 0.08f), Mat("#1A1D22"), V(0, 0, 90)),
        ],
        3 =>
        [
            Shape("Barrel", ShapeKind.Cylinder, V(0.35f, 0.1f, 0), V(0.09f, 0.55f, 0.09f), Mat("#7D8591"), V(0, 0, 90)),
            Shape("Tube", ShapeKind.Cylinder, V(0.3f, -0.01f, 0), V(0.08f, 0.45f, 0.08f), Mat("#2B2F36"), V(0, 0, 90)),
            Shape("Pump", ShapeKind.Cylinder, V(0.45f, -0.01f, 0), V(0.12f, 0.14f, 0.12f), Mat("#7A4B2A"), V(0, 0, 90)),
            Box("Receiver", V(-0.32f, 0.05f, 0), V(0.4f, 0.2f, 0.13f), Mat("#2B2F36"), solid: false),
            Shape("Stock", ShapeKind.Box, V(-0.78f, -0.04f, 0), V(0.56f, 0.2f, 0.11f), Mat("#7A4B2A"), V(0, 0, 8)),
            Shape("Grip", ShapeKind.Box, V(-0.46f, -0.14f, 0), V(0.12f, 0.2f, 0.1f), Mat("#7A4B2A"), V(0, 0, -20)),
        ],
        4 =>
        [
            Box("Body", V(-0.05f, 0.03f, 0), V(0.8f, 0.17f, 0.12f), Mat("#2B2F36"), solid: false),
            Shape("Barrel", ShapeKind.Cylinder, V(0.75f, 0.06f, 0), V(0.05f, 0.45f, 0.05f), Mat("#7D8591"), V(0, 0, 90)),
            Shape("Suppressor", ShapeKind.Cylinder, V(1.28f, 0.06f, 0), V(0.09f, 0.12f, 0.09f), Mat("#1A1D22"), V(0, 0, 90)),
            Shape("Scope", ShapeKind.Cylinder, V(0, 0.22f, 0), V(0.1f, 0.3f, 0.1f), Mat("#1A1D22"), V(0, 0, 90)),
            Shape("Lens", ShapeKind.Cylinder, V(0.31f, 0.22f, 0), V(0.09f, 0.01f, 0.09f), Mat("#FFB03A", emission: "#6A4010"), V(0, 0, 90)),
            Box("Stock", V(-0.7f, -0.02f, 0), V(0.5f, 0.2f, 0.1f), Mat("#454B55"), solid: false),
            Shape("Grip", ShapeKind.Box, V(-0.28f, -0.15f, 0), V(0.1f, 0.24f, 0.09f), Mat("#1A1D22"), V(0, 0, -16)),
            Shape("LegL", ShapeKind.Cylinder, V(0.55f, -0.16f, 0.05f), V(0.025f, 0.14f, 0.025f), Mat("#7D8591"), V(20, 0, 0)),
            Shape("LegR", ShapeKind.Cylinder, V(0.55f, -0.16f, -0.05f), V(0.025f, 0.14f, 0.025f), Mat("#7D8591"), V(-20, 0, 0)),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "there are five weapons"),
    };
}
