namespace Ropewake.Game.Economy;

/// <summary>A building that produces one currency into a store of its own, also while the game is closed. Reach it by <c>ref</c>.</summary>
public struct MineComponent : IStructure
{
    public MineProvider provider;
    public SceneObject transform;

    /// <summary>Until the mines are initialised, this and <see cref="capacity"/> only hold their icons.</summary>
    public Attribute income;

    public Attribute capacity;

    /// <summary>Selects the mine's tables and starts its storage keys.</summary>
    public string mineName;

    public Currency.Type mineCurrencyType;
    public Image? mineImageFill;

    /// <summary>Plays while the mine is full.</summary>
    public TweenAnimation? animCircle;

    public bool isPlaying;
    public bool isInited;

    /// <summary>The income counts per hour instead of per minute.</summary>
    public bool inHours;

    // For tuning: the income's level and value over the time played.
    public Curve levelGraph;
    public Curve incomeGraph;

    internal Tween? fillTween;

    private float _currentValue;
    private double _last;
    private string valueKey;
    private string lastKey;

    readonly SceneObject IStructure.Place => transform;

    /// <summary>The amount held. Every flush stores it, as a step that changes it comes every few frames.</summary>
    public float currentValue
    {
        get
        {
            CheckInit();
            return _currentValue;
        }
        set
        {
            CheckInit();
            _currentValue = value;
        }
    }

    /// <summary>The local time of the last production step in seconds since year 1, or 0 for never. Every flush stores it.</summary>
    public double last
    {
        get
        {
            CheckInit();
            return _last;
        }
        set
        {
            CheckInit();
            _last = value;
        }
    }

    public void CheckInit()
    {
        if (isInited) return;
        isInited = true;
        (valueKey, lastKey) = (mineName + "currentValue", mineName + "last");
        _currentValue = Store.Current.GetFloat(valueKey);
        if (!Plausible.Date(PrefsExtensions.GetDouble(lastKey))) Store.Current.SetAside(lastKey);
        _last = PrefsExtensions.GetDouble(lastKey);
    }

    /// <summary>Puts the amount and the time of the last step in the store, for the flush.</summary>
    public readonly void Persist()
    {
        if (!isInited) return;
        Store.Current.SetFloat(valueKey, Plausible.Kept(_currentValue));
        PrefsExtensions.SetDouble(lastKey, _last);
    }

    public readonly void OnUpgrade()
    {
        var time = ResourceIncomeHelper.instance is { botEnabled: true } simulation ? simulation.fakePlayTime : PlayTimeSystem._playTime;
        levelGraph.AddKey(time, income.CurrentLevel);
        incomeGraph.AddKey(time, income.value);
    }
}

public sealed class MineProvider : Provider<MineComponent>
{
    public MineProvider(MineComponent mine) => Data = mine with { provider = this, levelGraph = new(), incomeGraph = new() };

    protected override void OnCreate() => Data.transform ??= Owner;

    // A mine that goes out of the scene is no longer among those that the flush stores.
    protected override void Deinitialize() => Data.Persist();
}
