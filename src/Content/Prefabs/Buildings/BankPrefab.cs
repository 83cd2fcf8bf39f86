/*
 * Declares the bank's saved values and assembles its building. Create makes the door, handle and
 * coin stacks as separate objects, because BankAnimation needs to move or show them one by one,
 * and gives it the saved content to go by. The same objects are then hung under the building, and
 * the arrow is placed beside it.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>What is saved of the bank.</summary>
public sealed class BankAssets
{
    public SavedAmount Content { get; } = new("BankMoney");
    public SavedAmount InFlight { get; } = new("BankMoneyInFlight");
    public GlobalVariable<string> LeavingTime { get; } = new("BankLastDate", "") { AutoSave = true };
}

/// <summary>The bank with its vault door and its stacks of coins, and the arrow that points to it when it is full.</summary>
public static class BankPrefab
{
    public static SceneObject Create(GameAssets assets)
    {
        var handle = Part("Handle", BankModels.Handle, BankModels.HandlePlace);
        // The handle is a child of the door, so it swings along when the door opens and can still
        // turn by itself.
        var door = Part("Door", BankModels.Door, BankModels.Hinge).With(handle);
        SceneObject[] stacks = [.. BankModels.StackPlaces.Select(place => Part("Stack", BankModels.Stack, place))];
        var vault = new BankAnimation
        {
            door = door,
            open = Vector3.UnitY * BankModels.OpenAngle,
            duration = 0.7f,
            ease = Ease.InOutSine,
            handleRotate = Vector3.UnitZ * 270f,
            handleDuration = 0.45f,
            handleEase = Ease.InOutQuad,
            moneyRow = stacks,
            bankReward = assets.Bank.Content,
        };

        var building = Building.Create(SeaMap.Site(BankWindow.Name), BuildingModels.Bank, Structures.Bank, new BankProvider(), vault);
        var arrow = DirectionArrow.Create(assets.Ui, Palette.Lime, Icons.Bank, reach: 12f).With(new BankMarkerProvider());
        // The arrow is not put under the building, since it follows the boat. Its reach of 12
        // keeps it inside the base's arrow at 19.
        return new SceneObject("Bank").With(building.With(door).With(stacks), arrow);
    }

    private static SceneObject Part(string name, Mesh mesh, Vector3 place) => new SceneObject(name).At(place).With(new MeshRenderer(mesh));
}
