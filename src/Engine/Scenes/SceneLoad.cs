namespace Ropewake.Engine.Scenes;

/// <summary>A scene that can be added to the running one: steps that each build some of it under one root.</summary>
public sealed record SceneRecipe(string Path, IReadOnlyList<Action<SceneObject>> Steps);

/// <summary>A scene being built, one step a frame. Nothing in it comes alive before all of it is there.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to come alive.</summary>
    public const float Built = 0.9f;

    private readonly SceneRecipe recipe;
    private readonly SceneObject root;
    private int stepsDone;

    internal SceneLoad(SceneRecipe recipe)
    {
        this.recipe = recipe;
        root = new SceneObject(recipe.Path);
    }

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : Built * stepsDone / Math.Max(recipe.Steps.Count, 1);

    internal void Step()
    {
        if (stepsDone < recipe.Steps.Count)
        {
            Callbacks.Guard(root, recipe.Steps[stepsDone++]);
            return;
        }

        Run.Current.Scene.Add(root);
        IsDone = true;
    }
}
