namespace Ropewake.Content;

/// <summary>The drawings of this folder, each known by its file's name.</summary>
public static partial class Icons
{
    private const string Extension = ".svg";

    public static IEnumerable<Sprite> Drawn => typeof(Icons).Assembly.GetManifestResourceNames()
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(file => new Sprite(file[..^Extension.Length]));

    /// <summary>Null when there is no such drawing. Texts name a currency's icon by the bare name of the currency.</summary>
    public static Stream? OpenDrawing(Sprite sprite)
    {
        if (Enum.IsDefined(typeof(Currency.Type), sprite.Name)) sprite = Currencies.Icon(Enum.Parse<Currency.Type>(sprite.Name));
        return typeof(Icons).Assembly.GetManifestResourceStream(sprite.Name + Extension);
    }

    public static Sprite Close { get; } = new("close");
    public static Sprite Gear { get; } = new("gear");
    public static Sprite Sound { get; } = new("sound");
    public static Sprite Vibration { get; } = new("vibration");
    public static Sprite Lock { get; } = new("lock");
    public static Sprite Warning { get; } = new("warning");
    public static Sprite Anchor { get; } = new("anchor");
    public static Sprite SwitchOn { get; } = new("switch-on");
    public static Sprite SwitchOff { get; } = new("switch-off");
    public static Sprite JoystickRing { get; } = new("joystick-ring");
    public static Sprite Logo { get; } = new("logo");
    public static Sprite Waves { get; } = new("waves");
    public static Sprite Cloud { get; } = new("cloud");
}
