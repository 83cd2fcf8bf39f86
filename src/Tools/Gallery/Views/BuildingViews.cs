/*
 * Poses the buildings for the gallery in studio scenes, where LineUp sets out a row of models at a
 * shared spacing and yaw. Single meshes go into a row as they are, while the bank and the campfire
 * are first assembled from several meshes as trees of scene objects.
 */
using static Ropewake.Content.Models.BuildingModels;

namespace Ropewake.Tools.Gallery;

public sealed class BuildingViews : ViewSet
{
    private const float Spacing = 28f;
    private const float FacingCamera = 185f;

    public override IEnumerable<View> Views =>
    [
        new StudioView("buildings", studio => studio.LineUp(
            [BlackMarket, GreenMarket, WinterShop, BotShop, Exchanger, CrystalShop, MedalShop, Shrine], Spacing, yaw: FacingCamera)),
        new StudioView("mines", studio => studio.LineUp(Mines, Spacing, yaw: FacingCamera)),
        new StudioView("bank-and-campfire", studio => studio.LineUp(
            [Vault(0f), Vault(BankModels.OpenAngle), Model(Campfire), Model(Campfire).With(Model(CampfireFlame))], Spacing, FacingCamera)),
    ];

    private static Mesh[] Mines =>
    [
        Mine(Currency.Type.Money, false), Mine(Currency.Type.SpecialFish4, false), Mine(Currency.Type.Metall1, false),
        Mine(Currency.Type.SnowFlake, true), Mine(Currency.Type.Metall2, true), Mine(Currency.Type.Metall3, true),
        Mine(Currency.Type.Money, true), Mine(Currency.Type.Caviar, true),
    ];

    /// <summary>
    /// The handle is a child of the door, so doorAngle, applied at the hinge, swings both together.
    /// The stacks are children of the bank and stay where they are at any angle.
    /// </summary>
    private static SceneObject Vault(float doorAngle) => Model(Bank)
        .With(Model(BankModels.Door).At(BankModels.Hinge, doorAngle).With(Model(BankModels.Handle).At(BankModels.HandlePlace)))
        .With([.. BankModels.StackPlaces.Select(place => Model(BankModels.Stack).At(place))]);

    private static SceneObject Model(Mesh mesh) => new SceneObject().With(new MeshRenderer(mesh));
}
