namespace Ropewake.Game.Framework;

/// <summary>Quietens the log of a release build and starts loading the game's scenes.</summary>
public sealed class BootLoader(params SceneRecipe[] sceneSetup) : Behaviour
{
    public SceneLoad[] operations { get; private set; } = [];

    protected override void OnCreate() => Run.Current.Log.ErrorsOnly = !Run.Current.Options.IsDevelopment;

    protected override void OnStart() => operations = Array.ConvertAll(sceneSetup, Scene.Current.LoadAdditively);
}
