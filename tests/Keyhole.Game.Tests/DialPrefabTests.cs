using System.Numerics;
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

/// <summary>The shipped dial panels, dropped into a mission's task 6 units in front of the camera, solved by taps.</summary>
public class DialPrefabTests
{
    [Theory]
    [InlineData("puzzles/DialPuzzle")]
    [InlineData("puzzles/RadialDial")]
    public void TappingEveryTileItsNumberOfTimesAlignsThePanelAndMovesTheChain(string prefab)
    {
        using var s = PuzzleScene.Start([new Obj("Panel") { Prefab = prefab, Position = new Vector3(0, 0, 6) }]);
        var dial = s.InTask("Panel/Dial");
        var tiles = new List<SceneObject>();
        for (int i = 0; i < dial.ChildCount; i++) tiles.Add(dial.Child(i));
        Assert.True(tiles.Count >= 3);

        foreach (var tile in tiles)
        {
            int taps = tile.Find<AngleJustification>()?.TargetTaps ?? tile.Get<AngleJustificationRadial>().TargetTaps;
            Assert.True(taps > 0, "every tile of a shipped panel needs turning");
            Assert.Equal(1, s.CurrentTask);
            var mark = tile.ChildNamed(DialTap.AlignedMarkName)!;
            Assert.False(mark.ShownSelf);
            var front = tile.Node.Position + new Vector3(0f, -0.2f, -0.3f);
            for (int t = 0; t < taps; t++)
            {
                s.Tap(front);
                s.Host.RunSeconds(1.05f);
            }
            Assert.Equal("Solved Patch", tile.Name);
            Assert.True(mark.ShownSelf);   // a white bar as well as the green (the last one's panel goes with its task)
            Assert.Equal(0f, Angles.Delta(0f, tile.Node.LocalEuler.Z), 2); // notch up
        }
        Assert.Equal(2, s.CurrentTask);
    }
}
