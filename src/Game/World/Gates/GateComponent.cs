namespace Ropewake.Game.World;

/// <summary>A gate that opens with a level, with a quest or, with <see cref="BuyTypeMarker"/>, for a toll.</summary>
public struct GateComponent
{
    /// <summary>The buy time of a gate that is not paid for.</summary>
    public const string NotBought = "none";

    public Template infoWindowPrefab;

    /// <summary>Its first child is the body that opens and closes.</summary>
    public SceneObject transform;

    public SceneObject? fog;

    /// <summary>The info window shows while the boat is nearer than this.</summary>
    public int showDistance;

    public int requiredLevel;
    public Cost cost;

    /// <summary>Seconds for which a toll keeps it open; 0 is for good.</summary>
    public int openTime;

    public int saveId;

    /// <summary>An unpaid gate lets a boat out while it is in this box.</summary>
    public Vector3 openBoxSize;

    public Vector3 openBoxCenter;
    public Entity? infoEntity;
    public Label? text1;
    public Label? text2;

    /// <summary>The open time left, as last worked out.</summary>
    public float lastTime;

    public bool opened;

    /// <summary>Empty for a gate that no quest opens.</summary>
    public string questKey;

    /// <summary>Seconds between the end of its quest and its opening.</summary>
    public float delay;

    private string? storeKey;

    /// <summary>The local time of the payment in the invariant culture's general form, or <see cref="NotBought"/>.</summary>
    public string buyTime
    {
        get => Store.Current.Read(StoreKey, static text => Parse(text) is null ? NotBought : text, NotBought);
        set => Store.Current.SetString(StoreKey, value);
    }

    /// <summary>Seconds of open time left; 0 for a gate that is not paid for.</summary>
    public float timer =>
        Store.Current.Read(StoreKey, Parse, null) is { } paid ? openTime - (float)(Time.LocalNow - paid).TotalSeconds : 0f;

    private string StoreKey => storeKey ??= "gateLastOnline " + TextForm.Write(saveId);

    private static DateTime? Parse(string text) => text == NotBought ? null : DateTime.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>A toll gate is saved under its place among its siblings, so toll gates share a parent and new ones come last.</summary>
public sealed class GateProvider(GateComponent data) : Provider<GateComponent>(data)
{
    protected override void OnCreate()
    {
        Data.transform ??= Owner;
        Data.questKey ??= "";
        if (Owner.Find<BuyTypeProvider>() is not null) Data.saveId = Owner.SiblingIndex;
    }
}

public struct BuyTypeMarker;

public sealed class BuyTypeProvider : Provider<BuyTypeMarker>;
