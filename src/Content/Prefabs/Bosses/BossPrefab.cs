/*
 * Makes a boss from an ordinary fish of its school by adding a sign with advice. A species that
 * drops BoneBoss also gets a provider holding the weaknesses channel. Shrine hands that same
 * channel to its window, and this shared object is what links the two.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The great fish of a sea, and the shrine that weakens the one made of bones.</summary>
public static class BossPrefab
{
    public static SceneObject Create(GameAssets assets, School school)
    {
        var boss = FishPrefab.Create(school);
        var ofBones = school.Species.Drops == Currency.Type.BoneBoss;
        BossSign.AddTo(boss, school.Species, ofBones ? "Weaken him at the Bone Shrine" : "Its key opens the cove nearby", assets);
        return ofBones ? boss.With(new DeboostFishProvider(assets.Bosses.Weaknesses)) : boss;
    }

    public static SceneObject Shrine(GameAssets assets)
    {
        var window = ShrineWindow.AddTo(assets.Ui, assets.Bosses.Weaknesses, assets.Economy.Wallet);
        Building.Button(assets.Ui, Structures.BossWeaknesses, Icons.Skull, ShrineWindow.Title, ShrineWindow.Name);
        return Building.Create(SeaMap.Site(ShrineWindow.Name), BuildingModels.Shrine, Structures.BossWeaknesses, window);
    }
}
