using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelko.LocalServices;

/// <summary>A JSON Lines file of events in the data folder. When it is full it replaces its one predecessor and begins again.</summary>
public sealed class Journal(string service)
{
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string path = PathOf(service);
    private bool hasWarned;

    public static string PathOf(string service) => Path.Combine(Application.DataFolder, $"analytics-{service}.jsonl");

    /// <summary>An event that cannot be written is dropped: it is not worth troubling the game for.</summary>
    public void Write(string name, object? parameters = null)
    {
        var line = JsonSerializer.Serialize(new { time = Time.UtcNow, name, parameters }, Json) + "\n";
        try
        {
            if (Outages.Has(Outage.Journals))
                throw new IOException("The journals are out of order.");
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Debug.LogWarning($"Events cannot be written to {path}: {exception.Message}");
            hasWarned = true;
        }
    }

    /// <summary>Leaves out the receipt and its signature.</summary>
    public void WritePurchase(string name, Analytics.RevenueData purchase) =>
        Write(name, new { purchase.ProductID, purchase.Price, purchase.Currency, purchase.Quantity });
}
