using System.Text.Json.Nodes;

namespace Shipshape.Game;

/// <summary>Where analytics and attribution end up: a line of JSON for each event, in a file of bounded size.</summary>
public sealed class Journal
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedFile file = new(Path.Combine(Platform.Current.DataFolder, FileName));

    public void Write(string name, params IEnumerable<Parameter> parameters)
    {
        var details = new JsonObject();
        foreach (var parameter in parameters)
        {
            details[parameter.Name] = parameter.Value switch
            {
                long whole => (JsonNode)whole,
                double real => real,
                var text => (string)text,
            };
        }
        var line = new JsonObject { ["time"] = Platform.Current.Clock.GetUtcNow(), ["event"] = name, ["parameters"] = details };
        file.Append(line.ToJsonString());
    }
}
