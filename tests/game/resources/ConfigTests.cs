/*
 * Searches every shipped JSON file for strings, checking that those that look like resource paths
 * lead to an asset and that all of them can be drawn. Both tests read from Strings, which parses
 * each file and flattens it to its leaf values, each labelled with its file and place.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Sproutlight.Tests;

public class ConfigTests
{
    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    static readonly string[] Extensions = ["svg", "score", "txt", "json"];

    [Fact]
    public void Every_resource_path_leads_somewhere()
    {
        using var host = Shipped.Host();
        // Only words joined by slashes count as a path: "Icons/Items" is looked up, while "Hello"
        // or a text with spaces is not.
        Shipped.AssertNone(
            from value in Strings()
            where Regex.IsMatch(value.Text, @"^[A-Za-z]\w+(/\w+)+$") && !Exists(value.Text)
            select $"{value.Entry}: there is no \"{value.Text}\"");
    }

    [Fact]
    public void Every_text_can_be_drawn() =>
        Shipped.AssertNone(Strings().SelectMany(value => Shipped.GlyphFaults(value.Entry, value.Text)));

    // The pictures of boxes and goods are named by what follows a "Resources" folder.
    static bool Exists(string path) =>
        path.Split("Resources/", 2)[^1] is var resource
        && (Extensions.Any(extension => Assets.Has(resource, extension)) || Assets.Template(resource) is not null);

    static IEnumerable<(string Entry, string Text)> Strings() =>
        from path in Shipped.Paths("", "json")
        from node in Leaves(Parse(path))
        where node.GetValueKind() == JsonValueKind.String
        select ($"{path}.json, {node.GetPath()}", node.GetValue<string>());

    /// <summary>
    /// The parser's own message does not name the file, so it is wrapped in one that does.
    /// </summary>
    static JsonNode? Parse(string path)
    {
        try
        {
            return JsonNode.Parse(Shipped.Read(path, "json"), documentOptions: Lenient);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}.json: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// A JSON null arrives as a null node and yields nothing; objects and lists are opened down to
    /// their single values.
    /// </summary>
    static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(field => Leaves(field.Value)),
        JsonArray list => list.SelectMany(Leaves),
        null => [],
        _ => [node],
    };
}
