/*
 * Drives all mines: sets up new ones, adds what they produce, updates their fill image and
 * animation, and puts their state in the store when the run saves. OnUpdate does the setup first,
 * because production and display read the attributes that InitMine creates. Amounts come from the
 * clock time since a mine's last step, not from the number of frames.
 */
namespace Ropewake.Game.Economy;

/// <summary>Gives every mine its two upgrades, and then lets it produce.</summary>
/// <param name="fishMult">The developers' reward cheat: mines produce this many times more.</param>
public sealed partial class MineUpdateSystem(GlobalVariable<int> fishMult) : UpdateSystem
{
    private const int FramesBetweenSteps = 50;
    private const float FillTolerance = 0.01f;
    private const float FillSeconds = 0.5f;

    private readonly Filter allMineFilter = Filter.Of<MineComponent>();
    private readonly Filter newMines = Filter.Of<MineComponent>().Without<InitializedMarker>();

    public override void OnInitialize()
    {
        InitNewMines();
        Run.Current.Saving += PersistMines;
    }

    public override void OnUpdate(float deltaTime)
    {
        // An event's mine opens in the middle of a run.
        InitNewMines();

        var index = 0;
        foreach (var entity in allMineFilter)
        {
            ref var mine = ref entity.Get<MineComponent>();
            var (held, capacity) = (mine.currentValue, mine.capacity.value);
            // The index spreads the mines over different frames: the first steps at frames 0, 50
            // and 100, the second at 1, 51 and 101.
            if ((Time.Frame - index++) % FramesBetweenSteps == 0) Produce(ref mine);
            if (capacity != 0f) ShowFill(ref mine, held / capacity);
            // Exact equality can be met because Produce clamps the amount to this same capacity.
            ShowFull(ref mine, held == capacity);
        }
    }

    private static void ShowFill(ref MineComponent mine, float share)
    {
        // A running tween is left to finish; a later frame then closes the remaining gap.
        if (mine.mineImageFill is not { } fill || mine.fillTween is { IsActive: true }) return;
        if (Math.Abs(share - fill.FillAmount) > FillTolerance) mine.fillTween = fill.FillTo(share, FillSeconds);
    }

    private static void ShowFull(ref MineComponent mine, bool isFull)
    {
        if (mine.animCircle is not { } circle || mine.isPlaying == isFull) return;
        mine.isPlaying = isFull;
        if (isFull) circle.Play();
        else circle.Pause();
    }

    private void PersistMines()
    {
        foreach (var entity in allMineFilter) entity.Get<MineComponent>().Persist();
    }

    private void InitNewMines()
    {
        foreach (var entity in newMines)
        {
            InitMine(ref entity.Get<MineComponent>());
            // The marker takes the mine out of newMines, so its attributes are not built again on
            // the next frame.
            entity.Add<InitializedMarker>();
        }
    }

    // The first step after a start covers the whole time away.
    private void Produce(ref MineComponent mine)
    {
        var now = Time.LocalNow.TotalSeconds();
        // A mine that has never produced starts counting now instead of from year 1.
        if (mine.last == 0d) mine.last = now;

        var rate = mine.income.value * BoatStats.GetGlobalMinesPower() * BoatStats.GetSpecialMinesPower(mine.mineCurrencyType)
            * ResourceIncomeHelper.instance.MinesKoef * (fishMult.Value + 1);
        // The times are subtracted as doubles, since floats of that size lie thousands of seconds
        // apart. At a rate of 10 per minute, 30 seconds give 0.5 * 10 = 5.
        var elapsed = (float)((now - mine.last) / (mine.inHours ? TimeSpan.SecondsPerHour : TimeSpan.SecondsPerMinute));
        mine.currentValue = Math.Clamp(mine.currentValue + rate * elapsed, 0f, mine.capacity.value);
        mine.last = now;
    }
}
