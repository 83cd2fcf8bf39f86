namespace Ropewake.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Whether <see cref="IsActive"/> has changed and the behaviours are yet to hear of it.</summary>
    private bool unsettled;

    // The whole branch is created before any of it is enabled, so no behaviour meets a neighbour that is half made.
    private void RefreshActivity()
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { IsActive: true };
        // A callback may take this object out of a change that is still on its way down from a parent.
        if (active == IsActive && !unsettled) return;

        MarkBranch(active);
        if (active) VisitBranch(static member => member.CreateBehaviours());
        VisitBranch(static member => member.Settle());
    }

    private void CreateBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++) behaviours[i].Create();
    }

    private void Settle()
    {
        for (var i = 0; i < behaviours.Count; i++) behaviours[i].Reconcile();
        unsettled = false;
    }

    private void MarkBranch(bool active)
    {
        (IsActive, unsettled) = (active, true);
        foreach (var child in children)
            if (child.ActiveSelf) child.MarkBranch(active);
    }

    // A second visit changes nothing, so the walk starts over when a callback has shifted the children.
    private void VisitBranch(Action<SceneObject> visit)
    {
        visit(this);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf) child.VisitBranch(visit);
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
