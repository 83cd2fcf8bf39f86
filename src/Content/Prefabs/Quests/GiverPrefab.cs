/*
 * Builds one scene object for each quest entry: an islet, and beside it the area where the giver
 * stands. Main entries go through Elder, the rest through Friend. Both take the common parts from
 * Quester, set their own levels and extras on a copy of that component, and end in Assemble, which
 * gives the component to its provider. A further copy therefore has to be made before Assemble, or
 * the provider would hold the older one.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The elder and the folk who found the pieces of his machine.</summary>
public static class GiverPrefab
{
    /// <summary>The postman, who flies off on his round once he has his letters back.</summary>
    private const string Postman = "Quest_5";

    private static readonly Mesh Heart = Trinkets.Heart.Scale(1.5f).TurnX(-35f).Sway(_ => Vector3.UnitY * 0.4f).Build();

    public static SceneObject All() =>
        new SceneObject("Givers").With([.. QuestEntry.All.Select(entry => entry.IsMain ? Elder(entry) : Friend(entry))]);

    private static SceneObject Friend(QuestEntry entry)
    {
        // The model number is what follows the last hyphen of the giver's id, so an ending of
        // "-07" gives 7. An ending that is not a whole number throws while the scene is being
        // built.
        var model = QuestGiverModels.Of(int.Parse(entry.Giver.Split('-')[^1], CultureInfo.InvariantCulture));
        var figure = QuestProps.Prop(model.Figure);
        // The first level is an empty object and draws nothing; the second is the heart, in the
        // place that the markers use.
        var (waiting, helped) = (new SceneObject("Waiting"), QuestProps.Prop(Heart, QuestGiverModel.MarkerPlace));
        var quester = Quester(entry, figure, QuestGiverModel.Stand, QuestGiverModel.MarkerPlace) with
        {
            visualLevels = [waiting, helped],
            disableOnNextStart = entry.Key == Postman,
        };
        quester.root.With(waiting, helped);
        return Assemble(entry, quester, Building.Model(model.Perch, QuestGiverModel.Radius));
    }

    private static SceneObject Elder(QuestEntry entry)
    {
        // The same objects are the children of the figure and its visual levels, so an index in
        // this array is the elder's level.
        SceneObject[] levels = [.. Enumerable.Range(0, ElderModels.LevelCount).Select(level => QuestProps.Prop(ElderModels.Figure(level)))];
        var quester = Quester(entry, new SceneObject("Elder").With(levels), ElderModels.Stand, ElderModels.MarkerPlace) with
        {
            visualLevels = levels,
            effect = QuestEffects.Sparkles(ElderModels.Radius, Palette.Plasma),
        };

        // The pieces go with the aura, so that they do not come back to their plinths once the machine is built.
        var aura = quester.root.AddChild(new SceneObject("Aura").With(quester.effect));
        foreach (var side in QuestEntry.All)
            if (side.Piece is { } piece) quester.itemVisualDictionary[side.Key] = Piece(aura, piece);

        return Assemble(entry, quester, Building.Model(ElderModels.Shrine, ElderModels.Radius));
    }

    /// <summary>
    /// Puts two objects with one mesh in the same place: the solid piece, inactive at first, and a
    /// translucent ghost without a shadow that stands in until then.
    /// </summary>
    private static QuestItemVisual Piece(SceneObject shrine, int piece)
    {
        var (mesh, place) = (MachineModels.Piece(piece), ElderModels.PiecePlace(piece));
        var ghost = new MeshRenderer(mesh) { Shading = Shading.Translucent, Tint = Palette.Plasma.WithAlpha(0.3f), CastsShadow = false };
        return new QuestItemVisual(
            shrine.AddChild(QuestProps.Prop(mesh, place).Named($"Piece {piece}").Inactive()),
            shrine.AddChild(new SceneObject("Missing piece").At(place).With(ghost)));
    }

    private static QuesterComponent Quester(QuestEntry entry, SceneObject figure, Vector3 stand, Vector3 markerPlace)
    {
        var area = Building.Area(entry.Site, Structures.Quests, buttonHeight: markerPlace.Y);
        // Found by position: it has to be the first child that Building.Area gives the area.
        var ring = area.Children[0];
        // The extra object keeps two motions apart: the rejoicing moves and turns the stand, while
        // the animator scales and turns the figure inside it. On one object they would overwrite
        // each other's rotation.
        var body = area.AddChild(new SceneObject("Stand").At(stand)).With(figure);
        return new QuesterComponent
        {
            root = area,
            questKey = entry.Key,
            guid = entry.Giver,
            disabledRoots = [ring],
            markers =
            [
                Marker(QuesterState.CanStartQuest, QuestMarkerModels.Offer),
                Marker(QuesterState.CantFinishQuest, QuestMarkerModels.Waiting),
                Marker(QuesterState.CanFinishQuest, QuestMarkerModels.Ready),
            ],
            animators = [figure.Add(new Animator(QuestMotion.Giver) { VisibleRadius = 10f })],
            powerUpEffect = QuestEffects.PowerUp(area.AddChild(new SceneObject("Power-up").At(stand))),
            playableDirector = body.Add(QuestMotion.Rejoicing(body)),
        };

        QuestMarker Marker(QuesterState state, Mesh mesh) =>
            new(state, area.AddChild(QuestProps.Prop(mesh, markerPlace, scale: 1.3f).Named(state.ToString()).Inactive()));
    }

    // The islet is no part of the giver's root, and so outlasts a giver who leaves.
    private static SceneObject Assemble(QuestEntry entry, QuesterComponent quester, SceneObject islet) =>
        new SceneObject(entry.Key).With(
            islet.At(entry.Site.Position.AtHeight(), entry.Site.Heading),
            quester.root.With(new QuesterProvider(quester)));
}
