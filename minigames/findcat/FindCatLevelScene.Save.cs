using System.Text.Json;
using System.Text.Json.Nodes;
using Ozmar;

namespace Game;

// The save string that the scripts keep: {"v":2,"n":level,"c":[state of each cat],"f":found count}.
public sealed partial class FindCatLevelScene
{
    public string Save()
    {
        var states = new JsonArray();
        foreach (var cat in Cats)
            states.Add(cat.State);
        return JsonHelper.ToJson(new JsonObject
        {
            ["v"] = Version,
            ["n"] = SceneObject.Name,
            ["c"] = states,
            ["f"] = FoundCatCount,
        });
    }

    /// <summary>
    /// Applies a save of this level on top of what it shows, and answers false for another version or level. A save
    /// of this version that cannot be read throws, and changes nothing.
    /// </summary>
    public bool Load(string json)
    {
        var save = JsonHelper.ToObject(json) as JsonObject ?? throw Unreadable("it is not an object");
        if (Read<int>(save, "v") != Version || Read<string>(save, "n") != SceneObject.Name)
            return false;
        var states = (save["c"] as JsonArray ?? throw Unreadable("\"c\" is not a list")).Select(ReadState).ToArray();
        var found = Read<int>(save, "f");

        for (var i = 0; i < Math.Min(states.Length, Cats.Length); i++)
        {
            var cat = Cats[i];
            cat.State = states[i];
            if (cat.State == StateFound)
                Recolour(cat);
            else if (cat.State == StateTip)
                AddTip(cat);
        }
        FoundCatCount = found;
        return true;
    }

    private static T Read<T>(JsonObject save, string key) =>
        save[key] is JsonValue value && value.TryGetValue<T>(out var read)
            ? read
            : throw Unreadable($"\"{key}\" is missing or not a {(typeof(T) == typeof(int) ? "whole number" : "text")}");

    private static int ReadState(JsonNode? state) => state is JsonValue value && value.TryGetValue<int>(out var read)
        ? read
        : throw Unreadable("a state in \"c\" is not a whole number");

    private static JsonException Unreadable(string reason) => new($"The find-the-cat save cannot be read: {reason}.");
}
