/*
 * Plays at random through the game's own input: pointer, keys, stick, wheel and buttons. Soak
 * calls Move again and again; each call draws one entry of a weighted table, counts it in the
 * tally, makes it, steps the game and tells what was done. Moves start from whatever the last one
 * left, be it a held stick or an open window, and those that sail call ClearTheView first. Choices
 * come from the chance passed in, so adding or dropping a single draw changes the play that
 * follows from a seed.
 */
namespace Ropewake.Tools.Soaking;

/// <summary>Does whatever a player could, in no sensible order. This half is its hands; the other is what befalls it.</summary>
internal sealed partial class Monkey(Harbour game, Random chance, Tally tally)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public bool Restarts { get; init; } = true;

    /// <summary>Left to itself, it wipes its progress within minutes and never plays a late stage for long.</summary>
    public bool MayResetProgress { get; set; }

    /// <summary>
    /// The weights add up to 91, so Press makes about a third of the moves. Entries must be named
    /// methods, because the method's name is what the tally and the progress lines show.
    /// </summary>
    private (int Weight, Func<string> Make)[] Moves => field ??=
    [
        (30, Press), (4, Tap), (3, Drag), (5, Type), (8, Steer), (8, Fish), (3, Sell), (4, Idle), (1, Stall), (2, Resize),
        (8, Visit), (2, HandIn), (3, Roam), (4, Windfall), (1, Learn), (1, Age), (1, Hurt), (2, MoveClock), (1, Restart),
    ];

    /// <returns>What it did.</returns>
    public string Move()
    {
        var lot = chance.Next(Moves.Sum(move => move.Weight));
        // The lot is used up along the table: 32 less 30 for Press leaves 2, and less 4 for Tap
        // falls below zero, so Tap is made. Lots 0 to 29 give Press.
        var make = Moves.First(move => (lot -= move.Weight) < 0).Make;
        Tally.Count(tally.Moves, make.Method.Name);
        var detail = make();
        game.Step();
        if (game.FrontWindow is { } window) Tally.Count(tally.Windows, window.Name);

        // The player confirmed the quit dialog.
        if (game.Run.QuitRequested && Restarts) StartAgain(killed: false);
        return $"{make.Method.Name} {detail}";
    }

    private string Press()
    {
        var buttons = game.VisibleButtons().ToArray();
        if (!MayResetProgress) buttons = [.. buttons.Where(button => button.Owner.Name != ResetWindow.OpenerText)];
        chance.Shuffle(buttons);
        // Tries the shuffled buttons until one takes the press, so those that refuse cost nothing
        // but the attempt.
        if (buttons.FirstOrDefault(game.TryPress) is not { } pressed) return "nothing";

        // One press in four becomes a burst of 2 to 7. The later taps go to the same spot,
        // whatever lies there by then.
        var times = chance.Next(4) == 0 ? chance.Next(2, 8) : 1;
        for (var again = 1; again < times; again++) game.Tap(game.Run.Input.Pointer);
        tally.Presses += times;
        game.Wait(Between(0f, 0.6f));
        return $"{pressed.Owner} {times}";
    }

    private string Tap()
    {
        game.Tap(AnyPixel());
        return $"{game.Run.Input.Pointer}";
    }

    private string Drag()
    {
        // The end may lie up to a fifth of the screen outside it on any side: on a width of 1000,
        // from -200 to 1200.
        var (from, to, frames) = (AnyPixel(), AnyPixel() * 1.4f - 0.2f * game.Run.Screen.Size, chance.Next(1, 30));
        for (var frame = 0; frame <= frames; frame++)
        {
            game.Run.Input.ReportPointer(Vector2.Lerp(from, to, (float)frame / frames), held: true);
            game.Step();
        }

        game.ReleaseJoystick();
        game.Run.Input.ReportWheel(chance.Next(-5, 6));
        return $"{from} to {to}";
    }

    private string Type()
    {
        var key = chance.Next(2) == 0 ? Key.Back : Any(Keys);
        game.Run.Input.ReportText(Any(["7", "w", "<b>", "{0}", "é海"]));
        game.Run.Input.ReportKey(key, held: true);
        // Back is held for a single frame, other keys for up to three seconds.
        game.Wait(key == Key.Back ? Sandbox.FrameSeconds : Between(0f, 3f));
        game.Run.Input.ReportKey(key, held: false);
        return $"{key}";
    }

    /// <summary>Often leaves the stick held, for whatever comes next.</summary>
    private string Steer()
    {
        var direction = Vector3.UnitZ.Rotated(Rotations.Yaw(Between(0f, 360f))).Flat() * Between(0.3f, 1.5f);
        if (!ClearTheView() || !game.HoldJoystick(direction)) return "not at all";
        game.Wait(Between(0.1f, 8f));
        if (chance.Next(2) == 0) game.ReleaseJoystick();
        return $"to {game.BoatPosition}";
    }

    private string Fish() => SailFor(Between(2f, 15f), () => game.FindQuarry()?.Get<FishComponent>().transform.Position);

    private string Sell() => SailFor(Between(2f, 20f), () => game.CaughtFish.Count > 0 ? game.NearestBase.Position : null);

    private string Idle()
    {
        game.Wait(chance.Next(8) == 0 ? Between(10f, 60f) : Between(0f, 3f));
        return "";
    }

    /// <summary>Frames of a machine that is struggling, or has been asleep.</summary>
    private string Stall()
    {
        var secondsEach = Any([0f, 0.1f, 0.3f, 2f]);
        game.Step(chance.Next(1, 20), secondsEach);
        return $"{secondsEach}";
    }

    private string Resize()
    {
        game.Run.Screen.Resize(chance.Next(320, 2600), chance.Next(320, 1500));
        return $"{game.Run.Screen.Size}";
    }

    private string SailFor(float seconds, Func<Vector3?> goal)
    {
        if (!ClearTheView()) return "not at all";
        // The goal is asked for anew every five frames, so a moving fish is followed. Null ends
        // the trip early, as when there is no catch left to sell.
        for (var until = game.PlayedSeconds + seconds; game.PlayedSeconds < until && goal() is { } point; game.Step(5))
            if (game.SteerTowards(point, closeEnough: 6f)) game.CentreJoystick();
        game.ReleaseJoystick();
        return $"to {game.BoatPosition}";
    }

    /// <summary>Left to chance alone, some window would be open nearly all the time.</summary>
    private bool ClearTheView()
    {
        // Answers one window at most. If it stays, or another comes to the front, the result is
        // false and the caller gives up its move.
        if (game.AnswerFrontWindow(Kit.CloseButtonName)) game.Wait(Between(0f, 0.5f));
        return game.FrontWindow is null;
    }

    private Vector2 AnyPixel() => game.Run.Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    private float Between(float least, float most) => chance.Range(least, most);

    private T Any<T>(IReadOnlyList<T> choices) => chance.Pick(choices);
}
