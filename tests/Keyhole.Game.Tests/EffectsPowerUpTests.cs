using Keyhole.Engine;

namespace Keyhole.Game.Tests;

public class EffectsPowerUpTests
{
    private static (HeadlessHost, PowerUp, CapsuleCollider, SceneObject rays) PickUp()
    {
        var host = DeviceFixtures.Host(0.05f);
        host.Add("""
        { "objects": [ { "name": "Medkit", "components": [
            { "type": "CapsuleCollider", "IsTrigger": true }, { "type": "PowerUp", "rays": "@./Rays" } ],
          "children": [ { "name": "Rays", "components": [ { "type": "MeshShape", "Shape": "Cone" } ] } ] } ] }
        """);
        host.Step(1);
        var o = host.Find("Medkit");
        return (host, o.Get<PowerUp>(), o.Get<CapsuleCollider>(), host.Find("Medkit/Rays"));
    }

    [Fact]
    public void Taking_it_puts_out_the_glow_and_the_collider_and_both_come_back_after_ten_seconds()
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
            host.RunSeconds(0.3f);
            Assert.True(rays.ShownSelf);
            Assert.True(collider.Enabled);
            Assert.False(power.IsPowerGiven);
            Assert.False(power.isOnce);
        }
    }

    [Fact]
    public void Taking_it_again_during_the_wait_changes_nothing_and_after_the_respawn_it_can_be_taken_again()
    {
        var (host, power, collider, rays) = PickUp();
        using (host)
        {
            power.IsPowerGiven = true;
            host.Step(1);
            host.RunSeconds(5f);
            power.IsPowerGiven = true;
            host.RunSeconds(5.2f);
            Assert.True(rays.ShownSelf);
            Assert.False(power.IsPowerGiven);

            power.IsPowerGiven = true;
            host.Step(1);
            Assert.False(rays.ShownSelf);
            Assert.False(collider.Enabled);
        }
    }
}
