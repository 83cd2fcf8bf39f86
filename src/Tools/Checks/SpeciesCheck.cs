namespace Ropewake.Tools.Checks;

/// <summary>Every species can be told apart by its id, and builds into a mesh that is cheap enough to draw by the hundred.</summary>
public sealed class SpeciesCheck : ContentCheck
{
    private const int SchoolTriangles = 320;

    protected override IEnumerable<string> Problems(Harbour game) =>
        Species.All.SelectMany(species => ProblemsOf(species).Select(problem => $"{Species.File}, {species.Id}: {problem}"));

    private static IEnumerable<string> ProblemsOf(Species species)
    {
        if (!ReferenceEquals(Species.Named(species.Id), species)) yield return "the id is taken";
        if (species.Colors.Length != 3)
        {
            yield return "it needs three colours";
            yield break;
        }

        var triangles = species.Mesh.Vertices.Length / 3;
        var schools = species.Role is not (SpeciesRole.Boss or SpeciesRole.Quest or SpeciesRole.Rare);
        if (schools && triangles > SchoolTriangles) yield return $"{triangles} triangles are more than {SchoolTriangles}";
    }
}
