/*
 * Holds the scene parts of a gate's window, of the canvas that windows hang on and of a fog. The
 * window's parts are passed in, while the canvas and fog providers fill their records from their
 * own scene object in OnCreate, so those are empty before it runs.
 */
namespace Ropewake.Game.World;

/// <summary>The window that says what a gate asks for.</summary>
public struct GateInfoComponent
{
    public SceneObject transform;
    public SceneObject minLevelBar;
    public Label mainWindowOut;
    public Label priceOut;
    public Image iconCurrency;
    public Label levelMinOut;
    public Button buyButton;
}

public sealed class GateInfoProvider(GateInfoComponent data) : Provider<GateInfoComponent>(data);

/// <summary>Where info windows are put.</summary>
public record struct GatesCanvasComponent(SceneObject transform);

public sealed class GatesCanvasProvider : Provider<GatesCanvasComponent>
{
    protected override void OnCreate() => Data.transform = Owner;
}

public record struct FogComponent(SceneObject transform, int targetLevel, List<Image?> fogParts);

public sealed class FogProvider(int targetLevel) : Provider<FogComponent>
{
    /// <summary>
    /// The list has one entry for each child, in order, null where a child has no image.
    /// </summary>
    protected override void OnCreate() => Data = new FogComponent(Owner, targetLevel,
        [.. Owner.Children.Select(part => part.Find<Image>())]);
}
