namespace Ropewake.Tools.Bench;

/// <summary>
/// Ten minutes of fishing in the Black Ice, twice: with the winter shop's warmth and the campfires that the last stage has, and with
/// both at nought. The boat works the same schools in the same way each time, selling at the sea's base, so the cold alone differs.
/// </summary>
internal static class ColdTrial
{
    private const int SeaNumber = 12;
    private const float Seconds = 600f;
    private const int FramesBetweenLooks = 20;

    private static readonly Sea Sea = SeaMap.Sea(SeaNumber);

    public static void Run(Figures figures)
    {
        foreach (var bare in (bool[])[false, true])
        {
            var (fishPerMinute, speedShare, frozen) = Fish(Outfitted(bare));
            var name = bare ? "coldBare" : "coldWarm";
            figures.Add(name + "FishPerMinute", fishPerMinute);
            figures.Add(name + "SpeedShare", speedShare);
            figures.Add(name + "Frozen", frozen);
        }
    }

    /// <summary>The last stage with no bots, so that the schools are the boat's alone; bare, it has nothing against the cold.</summary>
    private static Stage Outfitted(bool bare) => Stage.Sea13 with
    {
        Prepare = game =>
        {
            Stage.Sea13.Prepare!(game);
            game.SetLevel(StatType.catcherBotCount, 0);
            game.SetLevel(StatType.deliveryBotCount, 0);
            if (!bare) return;

            var table = Attributes.instance;
            var fires = SeaMap.SitesOf(SiteKind.Campfire).Select(site => game.Campfire(site.Id));
            foreach (var warmth in fires.Append(table.iceTemperatureRegen).Append(table.iceTemperatureCapacity))
            {
                warmth.CurrentLevel = 0;
                warmth.RefreshValue();
            }
        },
    };

    /// <returns>The fish landed in a minute, and the means over all frames of the boat's top speed as a share of its warm one
    /// and of <see cref="Harbour.Frozen"/>.</returns>
    private static (double FishPerMinute, double SpeedShare, double Frozen) Fish(Stage stage)
    {
        using var game = Harbour.Start(stage);
        game.EmptyTheSeas(except: Sea);
        game.Teleport(Sea.Base.Position);
        var catches = 0;
        EventManager.Subscribe(EventManager.FishCatch, _ => catches++);

        var round = Sea.SpotsOf(SpotKind.School).ToList();
        var biggest = School.All.Where(school => school.Sea == Sea).Max(school => school.Fish.size);
        var (next, selling, speed, frozen) = (0, false, 0d, 0d);
        var frames = (int)(Seconds / Sandbox.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % FramesBetweenLooks == 0) game.AnswerFrontWindow();

            // The cold does nothing to the hull, and a sinking would only cost both boats the same trip home.
            if (game.Assets.Boat.Health.Value < game.Boat.health / 2f) game.Assets.Boat.Health.Value = game.Boat.health;

            selling = game.Assets.Boat.Cargo.Value > 0f && (selling || game.HoldRoom < biggest);
            if (selling) Steer(Sea.Base.Position.AtHeight(), BasePrefab.Reach - 4f);
            else if (game.FindQuarry() is { } quarry)
                Steer(quarry.Get<FishComponent>().transform.Position, Harbour.QuarryReach * game.Boat.radius);
            else if (game.SteerTowards(round[next].Centre.AtHeight(), round[next].Radius)) next = (next + 1) % round.Count;

            game.Step();
            (speed, frozen) = (speed + game.Boat.speed / BoatStats.GetSpeed(), frozen + game.Frozen);
        }

        return (catches * 60d / Seconds, speed / frames, frozen / frames);

        void Steer(Vector3 point, float closeEnough)
        {
            if (game.SteerTowards(point, closeEnough)) game.ReleaseJoystick();
        }
    }
}
