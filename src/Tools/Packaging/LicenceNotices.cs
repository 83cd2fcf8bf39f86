/*
 * Builds the notices text for one platform's release from the restore's assets file and the
 * package folders on disk. Of lists the packages from two places in that file, the libraries table
 * and the downloaded runtime pack, and finds each one's folder in a package store. Describe then
 * appends a heading, the licence and any notice files to one shared StringBuilder. The dictionary
 * shared between those calls lets a repeated text shrink to a reference, so the order of packages
 * decides where it stands in full.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ropewake.Tools.Packaging;

/// <summary>Gathers who made each package in a release, under which licence, and the notices that the package brings.</summary>
internal static partial class LicenceNotices
{
    // The typeface's package states only its own licence.
    private const string Opening = """
        Ropewake is built on the following works of others. The text of each licence named is at https://spdx.org/licenses.

        The typeface Open Sans is Copyright 2020 The Open Sans Project Authors, under the SIL Open Font License 1.1 (OFL-1.1).

        """;

    /// <param name="assetsFile">The list of packages that the release's restore wrote.</param>
    public static string Of(string assetsFile, string platform)
    {
        var assets = JsonNode.Parse(File.ReadAllText(assetsFile))!;
        var stores = assets["packageFolders"]!.AsObject().Select(store => store.Key).ToList();
        var notices = new StringBuilder(Opening);
        var firstHolder = new Dictionary<string, string>();
        // First throws when no store holds the folder, so a package cannot be left out silently.
        foreach (var package in Libraries(assets).Concat(Runtime(assets, platform)))
            Describe(stores.Select(store => Path.Combine(store, package)).First(Directory.Exists), notices, firstHolder);
        return notices.ToString();
    }

    private static IEnumerable<string> Libraries(JsonNode assets) => assets["libraries"]!.AsObject()
        .Where(library => (string?)library.Value!["type"] == "package")
        .Select(library => (string)library.Value!["path"]!);

    /// <summary>
    /// A version range such as "[1.2.3, 1.2.3]" is cut at the comma and loses its bracket, giving a
    /// path that ends in "/1.2.3". The package store names its folders in lower case, which matters
    /// where the file system minds case.
    /// </summary>
    private static IEnumerable<string> Runtime(JsonNode assets, string platform) => assets["project"]!["frameworks"]!.AsObject()
        .SelectMany(framework => framework.Value!["downloadDependencies"]!.AsArray())
        .Where(download => (string?)download!["name"] == $"Microsoft.NETCore.App.Runtime.{platform}")
        .Select(download => $"{download!["name"]}/{((string)download["version"]!).Split(',')[0].TrimStart('[')}".ToLowerInvariant());

    private static void Describe(string folder, StringBuilder notices, Dictionary<string, string> firstHolder)
    {
        // Local names are compared because the manifest's XML namespace varies between packages.
        var manifest = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Descendants().ToList();
        string? Field(string name) => manifest.Find(element => element.Name.LocalName == name)?.Value;

        notices.Append($"\n{new string('=', 100)}\n{Field("id")} {Field("version")}\n{Field("copyright") ?? $"By {Field("authors")}"}\n");
        notices.Append($"Licence: {Field("license") ?? Field("licenseUrl")}\n{Field("projectUrl")}\n");
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (!NoticeName().IsMatch(Path.GetFileName(file))) continue;
            // Copies that differ only in line endings must count as the same text below.
            var text = File.ReadAllText(file).ReplaceLineEndings("\n");
            notices.Append($"\n--- {Path.GetFileName(file)} ---\n");
            notices.Append(firstHolder.TryAdd(text, Field("id")!) ? text : $"As given above for {firstHolder[text]}.\n");
        }
    }

    [GeneratedRegex(@"^(licen[sc]e|copying|ofl|notice|third-?party-?notices)(\.txt|\.md)?$", RegexOptions.IgnoreCase)]
    private static partial Regex NoticeName();
}
