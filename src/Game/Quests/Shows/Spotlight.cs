namespace Ropewake.Game.Quests;

/// <summary>
/// Lends the camera to the quests' shows, and stops steering and catching meanwhile. Shows that overlap get the camera in the
/// order in which they asked, and the last one to end hands it back to the boat. All of them hold one lock of the helm.
/// </summary>
public static class Spotlight
{
    private static readonly RunLocal<Stagehand> Current = new(() => new Stagehand());

    public static bool IsOn => Current.Value.Shows.Count > 0;

    /// <param name="show">Anything that tells this show from the others.</param>
    public static void Take(object show, SceneObject star, FishingSystem fishing)
    {
        fishing.StopCatching();
        Current.Value.Shows.Add((show, star));
        Current.Value.Aim();
        Steering.Lock(Current.Value);
    }

    /// <summary>Does nothing for a show that has already ended.</summary>
    public static void Release(object show, FishingSystem fishing)
    {
        var shows = Current.Value.Shows;
        for (var i = 0; i < shows.Count; i++)
        {
            if (!shows[i].Show.Equals(show)) continue;

            shows.RemoveAt(i);
            Current.Value.Aim();
            if (IsOn) return;

            Steering.Unlock(Current.Value);
            fishing.StartCatching();
            return;
        }
    }

    private sealed class Stagehand
    {
        private readonly Filter cameraFilter = Filter.Of<CameraPointComponent>();
        private SceneObject? boatTransform;

        public List<(object Show, SceneObject Star)> Shows { get; } = [];

        // Only the source changes: a flight of the camera that is under way goes on, and comes back to the star.
        public void Aim()
        {
            if (!cameraFilter.TryFirst(out var entity)) return;

            var anchor = entity.Get<CameraPointComponent>();
            boatTransform ??= anchor.positionConstraint.Source;
            anchor.positionConstraint.Source = anchor.lookAtConstraint.Source = IsOn ? Shows[0].Star : boatTransform;
        }
    }
}
