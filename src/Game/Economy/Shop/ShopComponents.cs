namespace Ropewake.Game.Economy;

/// <summary>One page of the shop, with its tab.</summary>
public struct ShopPageComponent
{
    public CanvasGroup canvasGroup;
    public string pageName;
    public Color pressedColor;
    public Color normalColor;
    public Button button;
}

public sealed class ShopPageProvider(ShopPageComponent data) : Provider<ShopPageComponent>(data);

public struct ShopWindowComponent
{
    public SceneObject panel;

    /// <summary>Says that something can be bought. The rules only ever switch it on.</summary>
    public SceneObject alarmMark;
}

public sealed class ShopMenuProvider(ShopWindowComponent data) : Provider<ShopWindowComponent>(data);

/// <summary>On the heads-up button that opens the shop.</summary>
public struct ShopBtnMarker;

public sealed class ShopBtnProvider : Provider<ShopBtnMarker>;
