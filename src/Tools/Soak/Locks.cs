/*
 * Waits until a game can be steered again, closing windows as they come, and names what still
 * holds it when that takes too long. ThatNeverLift asks Holding for the first obstacle, lets the
 * game run on, answers the front window and asks again; WaitOut turns an obstacle that stays into
 * an exception. Holding reads plain state first and tries to sail last, so asking can itself move
 * the boat and use up play time.
 */
namespace Ropewake.Tools.Soaking;

/// <summary>A player who calms down and closes what is open must get the whole game back.</summary>
public static class Locks
{
    /// <summary>Several shows may be waiting for the camera, one behind the other.</summary>
    private const float LongestSeconds = 240f;

    private const float LookSeconds = 0.4f;
    private const float CameraSlack = 5f;
    private const float LeastHeadway = 0.5f;
    private const int Headings = 8;

    public static IEnumerable<string> ThatNeverLift(Harbour game, float withinSeconds = LongestSeconds)
    {
        game.ReleaseJoystick();
        // Counted in seconds of play, not real ones. It can be overrun a little, as one round of
        // Holding may try every heading for a second each.
        var until = game.PlayedSeconds + withinSeconds;
        while (Holding(game) is { } held)
        {
            if (game.PlayedSeconds > until) return [$"After {withinSeconds} s, {held}."];
            game.Wait(LookSeconds);
            game.AnswerFrontWindow(Kit.CloseButtonName);
        }

        return [];
    }

    public static void WaitOut(Harbour game)
    {
        if (ThatNeverLift(game).FirstOrDefault() is { } held) throw new TimeoutException(held);
    }

    private static string? Holding(Harbour game)
    {
        if (game.FrontWindow is { } window) return $"the window '{window.Name}' is still open";
        if (!game.IsAfloat) return "the boat is still a wreck";
        if (Time.Scale != 1f) return $"time still runs at {Time.Scale}";
        if (Steering.IsLocked || game.Stick is not { IsRunning: true }) return "steering is still locked";
        if (game.Run.Systems.Get<FishingSystem>().isCatchingLocked) return "catching is still locked";
        if (Steering.CameraPoint.Position.FlatDistance(game.BoatPosition) > CameraSlack) return "the camera is still away";
        if (!game.HoldJoystick(Vector2.Zero)) return $"the sea is still covered by {Cover(game)}";
        // One heading that works is enough, since a shore may block the others. Heading 3 of 8 is
        // 135 degrees.
        if (!Enumerable.Range(0, Headings).Any(heading => MakesWay(game, heading))) return $"the boat is stuck at {game.BoatPosition}";
        // Asked a second time because the boat has only now moved, and the camera must have
        // followed it.
        return Steering.CameraPoint.Position.FlatDistance(game.BoatPosition) > CameraSlack ? "the camera stays behind" : null;
    }

    private static SceneObject? Cover(Harbour game)
    {
        List<Placement> hits = [];
        game.Run.Interface.RaycastAll(game.Run.Screen.Size / 2f, hits);
        return hits is [var front, ..] ? front.Element.Owner : null;
    }

    private static bool MakesWay(Harbour game, int heading)
    {
        var from = game.BoatPosition;
        if (!game.HoldJoystick(Vector3.UnitZ.Rotated(Rotations.Yaw(360f * heading / Headings)).Flat())) return false;
        game.Wait(1f);
        game.ReleaseJoystick();
        game.Step();
        return game.BoatPosition.FlatDistance(from) > LeastHeadway;
    }
}
