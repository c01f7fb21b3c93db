using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Sudsbury.Game.Foundation;

/// <summary>The save's form on disk: JSON, XORed with a key, as Base64. That discourages casual editing and nothing more.</summary>
public sealed class SaveEnvelope(string key)
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        // Otherwise one stray NaN would make every later save fail.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly byte[] _key = Encoding.UTF8.GetBytes(key);

    public static SaveEnvelope Shipped => new(ServiceSettings.Shipped.SaveKey);

    public string Encrypt(string json) => Convert.ToBase64String(Xor(Encoding.UTF8.GetBytes(json)));

    public string Decrypt(string text) => Encoding.UTF8.GetString(Xor(Convert.FromBase64String(text)));

    public byte[] Seal(SaveData data) => Encoding.ASCII.GetBytes(Encrypt(JsonSerializer.Serialize(data, s_options)));

    /// <summary>Null when the bytes hold no document at all; throws when they hold a broken one.</summary>
    public SaveData? Open(byte[] bytes)
    {
        var json = Decrypt(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        if (string.IsNullOrWhiteSpace(json) || JsonNode.Parse(json) is not { } document)
            return null;

        RemoveNulls(document);
        var stamps = document.Deserialize<Stamps>();

        // A later schema may give any key another shape, so only the stamps that say what it is are read from one.
        if (stamps is { SaveSchemaVersion: > SaveData.CurrentSchemaVersion and var newer })
        {
            return new SaveData
            {
                SaveSchemaVersion = newer,
                SaveRevision = stamps.SaveRevision ?? 0,
                LastModifiedUnixMs = stamps.LastModifiedUnixMs ?? 0,
            };
        }

        // Every save ever written carries both. Read as a new game, a file without them would have the good backup
        // written over by the first save.
        if (stamps is not { SaveSchemaVersion: not null, SaveRevision: not null })
            throw new InvalidDataException("It does not say which save it is.");

        return document.Deserialize<SaveData>(s_options);
    }

    /// <summary>Null for a broken document too.</summary>
    public SaveData? TryOpen(byte[] bytes)
    {
        try
        {
            return Open(bytes);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>What is removed keeps its default, so nothing that reads the save ever meets a null.</summary>
    private static void RemoveNulls(JsonNode node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                RemoveNulls(item!);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
            {
                if (value is null)
                    record.Remove(name);
                else
                    RemoveNulls(value);
            }
        }
    }

    private byte[] Xor(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= _key[i % _key.Length];

        return bytes;
    }

    private sealed record Stamps(int? SaveSchemaVersion, long? SaveRevision, long? LastModifiedUnixMs);
}
