/*
 * Gives the kit a decorated panel for showing off one picture. Children are added from back to
 * front: the halos, then four stars, two on each side, and the picture last, so that it lies over
 * the rest.
 */
namespace Ropewake.Content.Windows;

public sealed partial class Kit
{
    private const int StageHalos = 3;

    /// <summary>A coloured field on which a picture floats in a halo, between two stars.</summary>
    public SceneObject Stage(SceneObject picture, Color color)
    {
        var stage = Panel(Theme.Flat with { Gradient = 0.35f }, color).Sized(UiRect.Auto, 210f);
        // Gives discs of 196, 160 and 124 units. Their faint whites add up where they overlap, to
        // about 0.45 in the middle (1 - 0.82 cubed).
        for (var i = 0; i < StageHalos; i++)
            stage.AddChild(Panel(Theme.Pill, Color.White.WithAlpha(0.18f)).Sized(196f - 36f * i, 196f - 36f * i).Anchored(Anchor.Centre));

        return stage.With(
            Icon(Icons.Star, 40f).Anchored(Anchor.Centre, -150f, 46f).With(new Rocking(14f, 1.7f)),
            Icon(Icons.Star, 24f).Anchored(Anchor.Centre, -176f, -40f).With(new Rocking(18f, 2.9f)),
            Icon(Icons.Star, 26f).Anchored(Anchor.Centre, 140f, 60f).With(new Rocking(18f, 2.3f)),
            Icon(Icons.Star, 36f).Anchored(Anchor.Centre, 164f, -34f).With(new Rocking(14f, 1.3f)),
            picture.Anchored(Anchor.Centre).With(new Rocking(4f, 2f)));
    }
}
