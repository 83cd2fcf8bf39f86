/*
 * Builds the rod, whose component holds the very thrower and position constraint attached to its
 * object, so changes made through the component act on the parts in the scene.
 */
namespace Ropewake.Content.Prefabs;

public static class RodPrefab
{
    /// <summary>Ropes fly from the height of the crew's hands.</summary>
    private const float DeckHeight = 3f;

    public static SceneObject Create()
    {
        var thrower = Ropes.Thrower();
        var onDeck = new PositionConstraint { Offset = Vector3.UnitY * DeckHeight };
        var rod = new FishingRodComponent { rodSound = Sounds.RopeThrow, ropeThrower = thrower, positionConstraint = onDeck };
        return new SceneObject("Rod").With(new FishingRodProvider(rod), onDeck).With(thrower.Owner);
    }
}
