/*
 * Builds the gate frame with the component that opens it, and returns just that if the way is
 * already open. Otherwise it adds a sign whose meter follows the boat's cargo: Sign hands back a
 * setter, which Create both subscribes and calls. Opening ends the subscription, hides the sign
 * and tells the player where to go.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The wall across the mouth of the starting cove, with a sign that counts the catches it is waiting for.</summary>
public static class StartWall
{
    public static SceneObject Create(GameAssets assets)
    {
        var wall = GatePrefab.Frame(SeaMap.Passage("start-wall"), out var body);
        var opener = wall.Add(new FillCargoToContin(assets.Boat.Cargo, body));
        if (FillCargoToContin.IsOpen) return wall;

        var ui = assets.Ui;
        var sign = wall.AddChild(Sign(ui, out var count));
        var counting = assets.Boat.Cargo.Subscribe(loads => count(loads[0]));
        // Shows the load that is on board already, so that the meter need not wait for a change.
        count(assets.Boat.Cargo.Value);
        opener.Opened += () =>
        {
            counting.Dispose();
            sign.SetActive(false);
            ui.Toast("The way north is open! Visit the elder by the lighthouse.", QuestEntry.Main.Portrait, seconds: 7f);
        };
        return wall;
    }

    private static SceneObject Sign(Kit ui, out Action<float> count)
    {
        var meter = ui.Meter(out var slider, out var text, Theme.Gold, 24f);
        slider.MaxValue = FillCargoToContin.CargoNeeded;
        count = load => (slider.Value, text.Text) = (load, $"{load.Format()}/{FillCargoToContin.CargoNeeded}");
        var sign =
            ui.Sign(ui.Bubble(ui.Icon(Icons.Lock, 44f), ui.Column(4f, ui.Text("Catch fish to open"), meter))).At(Vector3.UnitY * 13f);
        return sign.Grouped(out var group).With(new ShownUpClose(group));
    }

    /// <summary>From farther off the sign would lie under the heads-up display.</summary>
    private sealed class ShownUpClose(CanvasGroup group) : Behaviour, ILateUpdate
    {
        /// <summary>
        /// The bounds run from far to near, so the sign is invisible at 60 units, half faded at 55
        /// and solid at 50.
        /// </summary>
        public void LateUpdate() => group.Alpha = Scalar.InverseLerp(60f, 50f, Owner.Position.FlatDistance(Steering.CameraPoint.Position));
    }
}
