namespace Ropewake.Game.Framework;

public struct BtnComponent
{
    public Button button;
    public Image btnImage;
    public SceneObject transform;

    /// <summary>A pointer hint shown beside the button.</summary>
    public SceneObject? finger;

    /// <summary>Switches the button off. Its first child holds all that is seen of it beside its image.</summary>
    public readonly void Hide()
    {
        button.Enabled = btnImage.Enabled = false;
        transform.Children[0].SetActive(false);
        finger?.SetActive(false);
    }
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
