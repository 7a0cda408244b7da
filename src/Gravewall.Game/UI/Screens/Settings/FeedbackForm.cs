using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gravewall.Game.UI.Screens.Settings;

/// <summary>Delivers feedback to the endpoint, or without one to a file in the data folder. A failure is only logged.</summary>
public static class FeedbackForm
{
    /// <summary>One JSON object a line.</summary>
    public const string FileName = "feedback.jsonl";

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(30);
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Submit(string endpoint, KeyValuePair<string, string>[] fields)
    {
        // A post belongs to the run, since the popup hides long before a slow server answers.
        if (endpoint.Length > 0)
            Routine.Start(Post(endpoint, fields), Owner.Run);
        else
            Keep(fields);
    }

    private static IEnumerator<Wait> Post(string endpoint, KeyValuePair<string, string>[] fields)
    {
        var call = World.Current.Host.Web.PostForm(endpoint, fields, TimeOut);
        yield return call.Done;

        if (call.Response.IsSuccess)
            Log.Info("Form upload complete!");
        else
            Log.Warning(call.Response.Error ?? $"The feedback form was refused with status {call.Response.Status}.");
    }

    private static void Keep(KeyValuePair<string, string>[] fields)
    {
        try
        {
            var line = JsonSerializer.Serialize(fields.ToDictionary(), Readable);
            World.Current.Host.Data.Append(FileName, Encoding.UTF8.GetBytes($"{line}\n"));
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} cannot be written: {failure.Message}");
        }
    }
}
