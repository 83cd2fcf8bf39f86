/*
 * Attaches a canvas group to an entity as component data.
 */
namespace Ropewake.Game.Framework;

public struct CanvasGroupComponent
{
    public CanvasGroup canvasGroup;
}

public sealed class CanvasGroupProvider(CanvasGroup canvasGroup) : Provider<CanvasGroupComponent>(new() { canvasGroup = canvasGroup });
