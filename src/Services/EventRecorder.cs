using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velto.Services;

/// <summary>Writes each call to an outside service as one line of <c>events.jsonl</c>. Nothing leaves the machine.</summary>
public sealed class EventRecorder(BoundedFile file, TimeProvider clock)
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Record(string service, string call, params JsonNode?[] args) => file.Append(new JsonObject
    {
        ["time"] = clock.GetUtcNow().ToString("O"),
        ["service"] = service,
        ["call"] = call,
        ["args"] = new JsonArray(args),
    }.ToJsonString(Readable));
}
