/*
 * Checks a chain of sequentailEmission links that hand a glow from one to the next. Chain builds
 * the scene and runs its first frame, and Glowing reports which links have emission switched on.
 * With the delays used here a link glows for 1 s, stays dark for 0.5 s, then enables its successor
 * and ends up disabled itself, so the light moves every 1.5 s. Sample times are chosen well inside
 * those spans, away from the switching moments.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsGlowChainTests
{
    /// <summary>Links L0..L(n-1), each pointing at the next; the last points at <paramref name="lastNext"/>.</summary>
    private static HeadlessHost Chain(int n, bool lastLoopsToFirst, params int[] startEnabled)
    {
        // The host is handed back undisposed, so each test owns it through its using declaration.
        var host = DeviceFixtures.Host(0.05f);
        var links = new Obj[n];
        for (int i = 0; i < n; i++)
        {
            // A looped chain of one link gets a reference to itself, which the self-pointing test
            // relies on.
            object? next = i < n - 1 ? Ref.At($"/L{i + 1}", typeof(sequentailEmission)) : lastLoopsToFirst ? Ref.At("/L0", typeof(sequentailEmission)) : null;
            // Links whose index is not in startEnabled begin disabled and can light up only when
            // another link enables them.
            links[i] = new Obj($"L{i}")
            {
                Components =
                {
                    new Comp<MeshShape>(),
                    new Comp<sequentailEmission>
                    {
                        Enabled = Array.IndexOf(startEnabled, i) >= 0,
                        [nameof(sequentailEmission.firstDelay)] = 1,
                        [nameof(sequentailEmission.secondDelay)] = 0.5f,
                        [nameof(sequentailEmission.nextEmision)] = next,
                    },
                },
            };
        }
        host.Add(JsonOut.Scene(links));
        host.Step(1);
        return host;
    }

    private static string Glowing(HeadlessHost host, int n)
    {
        // Names are collected in index order, so the expected strings list lower links first.
        var on = new List<string>();
        for (int i = 0; i < n; i++)
            if (host.Find("L" + i).Get<MeshShape>().Material.IsSwitchedOn("_EMISSION")) on.Add("L" + i);
        return string.Join(",", on);
    }

    [Fact]
    public void AClosedChainPassesTheLightRoundForEver()
    {
        using var host = Chain(3, lastLoopsToFirst: true, 0);
        var seen = new List<string>();
        // Sample in the middle of each glow: 0.5 s into it, then every 1.5 s.
        host.RunSeconds(0.5f);
        for (int i = 0; i < 5; i++)
        {
            seen.Add(Glowing(host, 3));
            host.RunSeconds(1.5f);
        }
        // Samples fall at 0.5, 2, 3.5, 5 and 6.5 s, so the fourth shows the light back at L0.
        Assert.Equal(["L0", "L1", "L2", "L0", "L1"], seen);
    }

    [Fact]
    public void BetweenGlowsTheChainIsDarkAndOnlyOneLinkIsSwitchedOn()
    {
        using var host = Chain(3, lastLoopsToFirst: true, 0);
        // 1.2 s lies in the dark span from 1 to 1.5 s; 0.5 s later, at 1.7 s, L1 is glowing.
        host.RunSeconds(1.2f);
        Assert.Equal("", Glowing(host, 3));
        host.RunSeconds(0.5f);
        Assert.Equal("L1", Glowing(host, 3));
        Assert.False(host.Find("L0").Get<sequentailEmission>().Enabled);
        Assert.True(host.Find("L1").Get<sequentailEmission>().Enabled);
    }

    [Fact]
    public void AChainWhoseLastLinkPointsNowhereEndsThere()
    {
        using var host = Chain(2, lastLoopsToFirst: false, 0);
        // Two links need 2 x 1.5 = 3 s, so 6 s leaves ample time for an unwanted restart to show.
        host.RunSeconds(6f);
        Assert.Equal("", Glowing(host, 2));
        Assert.False(host.Find("L0").Get<sequentailEmission>().Enabled);
        Assert.False(host.Find("L1").Get<sequentailEmission>().Enabled);
    }

    [Fact]
    public void ALinkPointingAtItselfGlowsOnceAndStops()
    {
        using var host = Chain(1, lastLoopsToFirst: true, 0);
        host.RunSeconds(0.5f);
        Assert.Equal("L0", Glowing(host, 1));
        // At 1.7 s a restarted link would be glowing again, since its second turn would begin at
        // 1.5 s.
        host.RunSeconds(1.2f);
        Assert.Equal("", Glowing(host, 1));
        Assert.False(host.Find("L0").Get<sequentailEmission>().Enabled);
        host.RunSeconds(5f);
        Assert.Equal("", Glowing(host, 1));
    }

    [Fact]
    public void EveryLinkSwitchedOnAtTheStartRunsItsOwnLight()
    {
        using var host = Chain(4, lastLoopsToFirst: true, 0, 2);
        host.RunSeconds(0.5f);
        Assert.Equal("L0,L2", Glowing(host, 4));
        host.RunSeconds(1.5f);
        // Both lights have moved on one link by 2 s without disturbing each other.
        Assert.Equal("L1,L3", Glowing(host, 4));
    }
}
