namespace Ropewake.Game.Framework;

public struct BtnComponent
{
    public Button button;
    public Image btnImage;
    public SceneObject transform;

    /// <summary>A pointer hint shown beside the button.</summary>
    public SceneObject? finger;
}

/// <summary>Takes whatever it is not given from its own object.</summary>
public sealed class BtnProvider(BtnComponent data = default) : Provider<BtnComponent>(data)
{
    protected override void OnCreate()
    {
        Data.transform ??= Owner;
        Data.button ??= Owner.Get<Button>();
        Data.btnImage ??= Owner.Get<Image>();
    }
}
