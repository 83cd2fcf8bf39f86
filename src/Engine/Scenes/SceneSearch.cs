namespace Ropewake.Engine.Scenes;

/// <summary>Looks for behaviours and objects in the tree, inactive ones included.</summary>
public static class SceneSearch
{
    public static T? Find<T>(this SceneObject holder) where T : class
    {
        foreach (var behaviour in holder.Behaviours)
            if (behaviour is T found) return found;
        return null;
    }

    public static T Get<T>(this SceneObject holder) where T : class =>
        holder.Find<T>() ?? throw new InvalidOperationException($"'{holder}' has no {typeof(T).Name}.");

    /// <summary>On the object itself or its nearest parent that has one.</summary>
    public static T? FindInParents<T>(this SceneObject holder) where T : class => holder.Find<T>() ?? holder.Parent?.FindInParents<T>();

    /// <summary>On the object itself or the first object under it that has one, depth first.</summary>
    public static T? FindInChildren<T>(this SceneObject holder) where T : class
    {
        var found = holder.Find<T>();
        for (var i = 0; found is null && i < holder.Children.Count; i++) found = holder.Children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>Every one on the object and under it, depth first.</summary>
    public static List<T> FindAll<T>(this SceneObject holder) where T : class
    {
        var found = new List<T>();
        holder.FindAll(found);
        return found;
    }

    public static void FindAll<T>(this SceneObject holder, List<T> found) where T : class
    {
        foreach (var behaviour in holder.Behaviours)
            if (behaviour is T match) found.Add(match);
        for (var i = 0; i < holder.Children.Count; i++) holder.Children[i].FindAll(found);
    }

    /// <summary>The object itself or the first under it of that name, depth first.</summary>
    public static SceneObject? FindNamed(this SceneObject holder, string name)
    {
        var found = holder.Name == name ? holder : null;
        for (var i = 0; found is null && i < holder.Children.Count; i++) found = holder.Children[i].FindNamed(name);
        return found;
    }
}
