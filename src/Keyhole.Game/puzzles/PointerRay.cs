using System.Numerics;
using Keyhole.Engine;

namespace Keyhole.Game;

/// <summary>
/// What a click at a screen point means in the world: the first collider the main camera's ray through it meets,
/// passing by the player's own figure. The camera stands behind the player, so his head and shoulders often
/// cover part of a dial or a crate; a click there is meant for the puzzle, not for him.
/// </summary>
internal static class PointerRay
{
    public static bool Hit(Runtime runtime, CameraView camera, Vector2 screenPoint, float maxDistance, out RayHit hit, bool includeZones = true)
    {
        var ray = camera.RayThrough(screenPoint);
        var direction = Vector3.Normalize(ray.Direction);
        var player = runtime.World.FindTagged("Player");
        float travelled = 0f;
        for (int tries = 0; tries < 4; tries++)
        {
            if (!runtime.Physics.Raycast(new Ray(ray.Origin + direction * travelled, direction), maxDistance - travelled, out hit, includeZones))
                return false;
            if (player == null || !IsPlayers(hit.Collider, player))
            {
                hit = new RayHit(hit.Collider, hit.Point, hit.Normal, hit.Distance + travelled);
                return true;
            }
            travelled += hit.Distance + 0.01f;
            if (travelled >= maxDistance) break;
        }
        hit = default;
        return false;
    }

    private static bool IsPlayers(Collider collider, SceneObject player)
    {
        for (var n = collider.Object.Node; n != null; n = n.Parent)
            if (ReferenceEquals(n.Owner, player)) return true;
        return false;
    }
}
