namespace Ropewake.Content.Prefabs;

/// <summary>Shops, mines, givers and the like: a model on its site, an area round it and a button that floats over it.</summary>
public static class Building
{
    public const float AreaRadius = 24f;
    public const float SolidRadius = 11f;

    private const float ButtonFollowRate = 30f;

    /// <summary>The returned object is the area, so the providers given share the entity that gets the boat's contacts.</summary>
    public static SceneObject Create(Site site, Mesh model, Structures kind, params ReadOnlySpan<Behaviour> providers) =>
        Area(site, kind, buttonHeight: Math.Clamp(model.Max.Y, 8f, 19f)).With(providers).With(Model(model));

    /// <summary>An area with its ring, for a building that brings a model of its own.</summary>
    public static SceneObject Area(Site site, Structures kind, float buttonHeight = 12f, float radius = AreaRadius)
    {
        var area =
            new SceneObject(site.Id).At(site.Position.AtHeight(), site.Heading).With(Rings.Area(radius, Color.White.WithAlpha(0.55f)));
        var trigger = area.Add(new CircleCollider(radius) { IsTrigger = true });
        var top = area.AddChild(new SceneObject("Top").At(Vector3.UnitY * buttonHeight));
        return area.With(new ColliderTagProvider(trigger, Tags.Player), new FloatingButtonTargetProvider(new(kind, top)));
    }

    /// <summary>A model that boats cannot sail through.</summary>
    public static SceneObject Model(Mesh mesh, float solidRadius = SolidRadius) =>
        new SceneObject("Model").With(new MeshRenderer(mesh) { SwaySpeed = 2.5f }, new CircleCollider(solidRadius));

    /// <summary>Places a building's sign on the camera's side of it, whichever way it faces.</summary>
    public static SceneObject InFront(this SceneObject sign, Site site, float distance) =>
        sign.At((-Vector3.UnitZ * distance).Rotated(Rotations.Yaw(-site.Heading)));

    /// <summary>Puts the one button of a kind on the screen; it opens the named window.</summary>
    public static SceneObject Button(Kit ui, Structures kind, Sprite icon, string caption, string window) =>
        ui.Opens(window, Button(ui, kind, icon, caption));

    /// <summary>Puts the one button of a kind on the screen. It is named after the kind; give it a handler with <c>OnClick</c>.</summary>
    public static SceneObject Button(Kit ui, Structures kind, Sprite icon, string caption)
    {
        var button = ui.Gold(caption, out _, icon).Named(kind.ToString()).Grouped(out var group);
        button.Rect().Pivot = Anchor.Bottom;
        return ui.Floating.AddChild(button.With(
            new FloatingButtonProvider(new(kind, Vector3.Zero, ButtonFollowRate)),
            new CanvasGroupProvider(group),
            new ClearOfHud(ui.Hud)));
    }
}
