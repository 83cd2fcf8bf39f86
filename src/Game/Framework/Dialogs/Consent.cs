namespace Ropewake.Game.Framework;

/// <summary>What the consent button does.</summary>
public sealed class AcceptGDPR : Behaviour
{
    private static readonly RunLocal<Action?> Listeners = new();

    public static event Action onGDPRAccepted
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public void Accept()
    {
        Callbacks.Raise(Listeners.Value);
        Callbacks.Guard(this, static _ => Analytics.App.SendStatistics(true));
    }
}

public sealed class ComplianceTextPlatformSetter(Label textText) : Behaviour
{
    private static readonly string[] Statements =
    [
        "*I turned 18 years old.",
        "*By continuing, I acknowledge that OskarelGames may store and process my data in accordance with the Privacy Policy.",
        "*I have read and accept the Terms of Use.",
    ];

    protected override void OnStart() => textText.Text = string.Join('\n', Statements.Select(text => Translator.Translate(text)));
}

/// <summary>Keeps the consent panel up, launch after launch, until its button has been pressed.</summary>
public sealed class ConsentPanel(EventWindowComponent window, Button accept, AcceptGDPR consent) : Behaviour
{
    /// <summary>The store holds 1 under it once the player has agreed.</summary>
    public const string StoreKey = "consentGiven";

    private bool given;

    protected override void OnStart()
    {
        given = Store.Current.GetInt(StoreKey) == 1;
        if (!given) window.openEvent.Publish();

        // A reset empties the store but keeps the settings, and the answer is one of them.
        Run.Current.Saving += () =>
        {
            if (given) Store.Current.SetInt(StoreKey, 1);
        };
        accept.Clicked += () =>
        {
            consent.Accept();
            window.closeEvent.Publish();
            given = true;
            Run.Current.RequestFlush();
        };
    }
}

public sealed class OpenURL : Behaviour
{
    public string? urlToOpenIOS { get; init; }

    /// <summary>The address that is opened, on every platform.</summary>
    public string? urlToOpenAndroid { get; init; }

    public void Open() => Links.Open(urlToOpenAndroid);
}
