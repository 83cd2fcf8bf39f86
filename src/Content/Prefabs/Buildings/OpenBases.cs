namespace Ropewake.Content.Prefabs;

/// <summary>
/// Keeps the bases of closed seas out of business. The arrow and a revival both take the nearest base in a straight line,
/// which would otherwise point through a closed gate or strand the boat behind one. Its object's children are the bases, sea by sea.
/// </summary>
internal sealed class OpenBases : Behaviour, ILateUpdate
{
    private const float LookAgainAfter = 20f;

    private readonly Filter boats = Filter.Of<BoatComponent>().With<InitializedMarker>();
    private Vector3 lookedFrom;
    private int lookedAtLevel;
    private Sea? current;

    public void LateUpdate()
    {
        if (!boats.TryFirst(out var boat)) return;

        var position = boat.Get<BoatComponent>().transform.Position;
        var level = Variables.instance.statCurrentLevel[StatType.level]!.Value;
        if (current is not null && level == lookedAtLevel && position.FlatDistance(lookedFrom) < LookAgainAfter) return;

        (lookedFrom, lookedAtLevel) = (position, level);
        var nearest = SeaMap.SeaAt(position.Flat());
        if (current is null || SeaMap.DistanceTo(nearest, position.Flat()) < 0f) current = nearest;
        for (var i = 0; i < SeaMap.Seas.Count; i++) Owner.Children[i].Get<BaseProvider>().Enabled = IsOpen(SeaMap.Seas[i], current, level);
    }

    // The winter seas lie behind a barrier that no level opens.
    private static bool IsOpen(Sea sea, Sea current, int level) =>
        sea.Number == current.Number || (sea.Number <= level && (!sea.IsWinter || current.IsWinter));
}
