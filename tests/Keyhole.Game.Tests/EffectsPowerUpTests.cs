/*
 * Checks the life of a pick-up: being taken, waiting ten seconds, and coming back. A test takes it
 * by setting IsPowerGiven and stepping a frame, after which the component switches off the
 * collider and hides the rays, then later restores both and clears the flag.
 */
using Keyhole.Content;
using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsPowerUpTests
{
    private static (HeadlessHost, PowerUp, CapsuleVolume, SceneObject rays) PickUp()
    {
        // The caller must dispose this host; the tests wrap it in a using block because it arrives
        // inside a tuple.
        var host = DeviceFixtures.Host(0.05f);
        host.Add(JsonOut.Scene(
            new Obj("Medkit")
            {
                Components =
                {
                    new Comp<CapsuleVolume> { [nameof(CapsuleVolume.IsZone)] = true },
                    new Comp<PowerUp> { [nameof(PowerUp.rays)] = Ref.At("./Rays") },
                },
                Children =
                {
                    new Obj("Rays")
                    {
                        Components = { new Comp<MeshShape> { [nameof(MeshShape.Shape)] = ShapeKind.Cone } },
                    },
                },
            }));
        host.Step(1);
        var o = host.Find("Medkit");
        return (host, o.Get<PowerUp>(), o.Get<CapsuleVolume>(), host.Find("Medkit/Rays"));
    }

    [Fact]
    public void TakingItPutsOutTheGlowAndTheColliderAndBothComeBackAfterTenSeconds()
    {
        var (host, power, collider, rays) = PickUp();
        using (host)
        {
            power.IsPowerGiven = true;
            host.Step(1);
            Assert.False(collider.Enabled);
            Assert.False(rays.ShownSelf);
            host.RunSeconds(9.8f);
            Assert.False(rays.ShownSelf);
            // The wait now totals 10.1 s after the frame that took it, just past the ten seconds.
            host.RunSeconds(0.3f);
            Assert.True(rays.ShownSelf);
            Assert.True(collider.Enabled);
            Assert.False(power.IsPowerGiven);
            Assert.False(power.isOnce);
        }
    }

    [Fact]
    public void TakingItAgainDuringTheWaitChangesNothingAndAfterTheRespawnItCanBeTakenAgain()
    {
        var (host, power, collider, rays) = PickUp();
        using (host)
        {
            power.IsPowerGiven = true;
            host.Step(1);
            host.RunSeconds(5f);
            // Setting the flag again halfway must not restart the wait, which would then last
            // until about 15 s.
            power.IsPowerGiven = true;
            host.RunSeconds(5.2f);
            Assert.True(rays.ShownSelf);
            // The second request was cleared with the first, not saved up to take the item again
            // on its return.
            Assert.False(power.IsPowerGiven);

            power.IsPowerGiven = true;
            host.Step(1);
            Assert.False(rays.ShownSelf);
            Assert.False(collider.Enabled);
        }
    }
}
