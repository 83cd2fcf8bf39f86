namespace Ropewake.Tools.Voyages;

/// <summary>The skipper's hands and eyes: it steers, answers whatever comes up, and gives up on what takes too long.</summary>
internal sealed class Pilot(Harbour game, Logbook log, Chart chart, double lastMinute)
{
    /// <summary>What a person takes to find a button and press it.</summary>
    public const float PressSeconds = 0.3f;

    private const float LongestShow = 240f;
    private const int FramesBetweenLooks = 20;

    /// <summary>Progress is a change of place by so much in so many seconds of steering.</summary>
    private const float LeastHeadway = 6f, HeadwaySeconds = 5f;

    /// <summary>The farthest that a boat's middle is from a building when the building's area first hears it.</summary>
    private const float Earshot = 31f;

    /// <summary>How near to come to a building, and nearer while its button does not show.</summary>
    private static readonly float[] Berths = [21f, 19f, 18.5f];

    public bool IsOutOfTime => log.Minutes >= lastMinute;

    private bool HasTheHelm => game.IsAfloat && game.Stick!.IsRunning && game.AdOnScreen is null && game.FrontWindow is null;

    /// <summary>Closes windows, sits out shows and gets a wreck afloat, until the boat can be steered.</summary>
    public void GetUnderWay()
    {
        if (!game.IsAfloat) log.NoteDeath();
        for (var waited = 0f; !HasTheHelm && !IsOutOfTime && log.Hang is null; waited += PressSeconds)
        {
            if (waited > LongestShow) log.Hang = $"The helm never came back; in front is {game.FrontWindow?.Name ?? "no window"}.";
            Pause(PressSeconds);
            game.AnswerFrontWindow();
        }
    }

    /// <summary>Plays frames until <paramref name="steer"/>, which is asked before each, says that it is done.</summary>
    /// <returns>False if the boat sank or the time ran out.</returns>
    public bool Steer(Func<bool> steer, float withinSeconds)
    {
        for (var frame = 0; !steer(); frame++)
        {
            if (frame * Sandbox.FrameSeconds > withinSeconds || !game.IsAfloat || IsOutOfTime || log.Hang is not null) return false;
            game.Step();
            if (frame % FramesBetweenLooks == 0 && game.IsAfloat) GetUnderWay();
        }

        return true;
    }

    /// <param name="enough">Ends the trip early, as a success.</param>
    public bool SailTo(Vector3 point, float closeEnough, Func<bool>? enough = null)
    {
        while (true)
        {
            var from = game.BoatPosition;
            if (Steer(() => enough?.Invoke() == true || game.SteerTowards(point, closeEnough), HeadwaySeconds)) return true;
            if (!game.IsAfloat || IsOutOfTime || log.Hang is not null) return false;
            if (from.FlatDistance(game.BoatPosition) >= LeastHeadway) continue;

            // A timed gate may have closed on the way.
            if (chart.HasWayTo(point)) log.NoteStall("no headway");
            return false;
        }
    }

    /// <summary>Sails to a building, until the button that floats over it shows, and presses that.</summary>
    /// <returns>Whether its window is open.</returns>
    public bool CallAt(Vector3 building)
    {
        // A long hull that comes bow first is stopped by the building before its middle is as near as a raft's would be.
        foreach (var distance in Berths)
        {
            if (!SailTo(building, distance, enough: () => game.BoatPosition.FlatDistance(building) < Earshot && HasButton())) return false;
            Pause(3f * PressSeconds);
            if (!game.IsAfloat) return false;
            GetUnderWay();
            if (game.VisibleButtons().Exists(button => button.Owner.Parent == game.Assets.Ui.Floating && Press(button))) return true;
        }

        log.NoteStall("no button to press");
        return false;
    }

    private bool HasButton() => game.VisibleButtons().Exists(button => button.Owner.Parent == game.Assets.Ui.Floating);

    public bool Press(string path) => game.FindButton(path) is { } button && Press(button);

    public bool Press(Selectable button)
    {
        if (!game.TryPress(button)) return false;
        Pause(PressSeconds);
        return true;
    }

    /// <summary>Presses a button that asks for an ad, and sits through it.</summary>
    public bool WatchAd(string button)
    {
        if (!Press(button) || game.AdOnScreen is null) return false;
        for (var waited = 0f; game.AdOnScreen is not null && waited < LongestShow; waited += PressSeconds) Pause(PressSeconds);
        Pause(PressSeconds);
        return true;
    }

    public void Pause(float seconds)
    {
        game.ReleaseJoystick();
        game.Wait(seconds);
    }
}
