using System.Numerics;
using Keyhole.Engine;
using Keyhole.Game;
using static Keyhole.Content.Build;
using static Keyhole.Content.Materials;
using static Keyhole.Content.Pieces;

namespace Keyhole.Content.Prefabs.Puzzles;

internal static class RadialDialPrefab
{
    public static ContentFile Build()
    {
        var top0 = new Obj("RadialDial")
        {
            Comment = "A wall panel of three radial tiles turning in eighths, facing -z. Each is aligned with its amber notch up, after 3, 5 and 2 taps. Solving it moves the task chain on.",
            Children =
            {
                Box("Frame", V(0, 0, 0.32f), V(5.05f, 1.7f, 0.12f), Mat("#141A24"), solid: false),
                Box("Backing", V(0, 0, 0.24f), V(4.85f, 1.5f, 0.06f), Mat("#19202B"), solid: false),
                Box("Marks", V(0, 0.62f, 0.2f), V(4.55f, 0.04f, 0.02f), Mat("#FFB03A", unlit: true), solid: false),
                new Obj("Dial")
                {
                    Scale = V(20, 20, 4),
                    Components =
                    {
                        new Comp<PuzzleRadial>(),
                    },
                    Children =
                    {
                        DialTile<AngleJustificationRadial>(-0.0725f, -135, 3),
                        DialTile<AngleJustificationRadial>(0, -225, 5),
                        DialTile<AngleJustificationRadial>(0.0725f, -90, 2),
                    },
                },
            },
        };
        return ContentFile.Prefab("puzzles/RadialDial", top0);
    }
}
