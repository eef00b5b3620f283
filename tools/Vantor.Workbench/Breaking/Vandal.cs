using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.Game;
using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>Spoils what the game has stored: wrong types and extreme values in the preferences, and damaged files.</summary>
public sealed class Vandal(int seed)
{
    static readonly int[] Integers = [int.MinValue, -1000, -2, -1, 0, 1, 7, 13, 61, 1000, int.MaxValue];
    static readonly int[] Extremes = [int.MinValue, -1, 0, int.MaxValue];
    static readonly float[] Floats =
    [
        float.NaN,
        float.NegativeInfinity,
        -1e30f,
        -1,
        2.5e14f,
        float.MaxValue,
        float.PositiveInfinity,
    ];
    static readonly string[] Texts =
    [
        "",
        " ",
        "x",
        "-1",
        "NaN",
        "1e999",
        $"{long.MinValue}",
        $"{long.MaxValue}",
        "3155378975999999999",
        "12/31/9999 23:59:59",
        "01/01/0001 00:00:00",
        "null",
        "{",
        "{}",
        "[]",
        "[null]",
        ",;|,",
        "../\0",
        new('W', 20_000),
    ];
    static readonly string[] JsonValues =
    [
        "null",
        "\"\"",
        "\"x\"",
        "-1",
        "2147483647",
        "1e99",
        "true",
        "[]",
        "[null]",
        "{}",
    ];

    // A little damage reaches code that much damage would hide, and the other way round.
    static readonly double[] Shares = [0.1, 0.3, 1];

    readonly Random dice = new(seed);

    /// <summary>Damages a closed data folder's files, but for the preferences and the player's own settings.</summary>
    public void DamageFiles(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (
                !name.StartsWith("preferences.", StringComparison.Ordinal)
                && name != "settings.json"
                && dice.Next(3) > 0
            )
                File.WriteAllBytes(file, Damaged(File.ReadAllBytes(file)));
        }
    }

    /// <summary>Call it before the first scene. Encrypted entries get values that decrypt, so that they are believed.</summary>
    public void SpoilPreferences()
    {
        var (secrets, share) = (ProfileSettings.Current, Pick(Shares));
        DataEncryption[] ciphers = [new(secrets.Password, secrets.Salt), new(secrets.OldPassword, secrets.Salt)];
        foreach (var key in Preferences.Keys.Union(PossibleKeys()).Order(StringComparer.Ordinal).ToList())
        {
            if (dice.NextDouble() >= share)
                continue;
            if (Array.Find(ciphers, cipher => cipher.Decrypt(key) is not null) is { } cipher && dice.Next(4) > 0)
                Preferences.SetString(key, cipher.Encrypt(dice.Next(4) > 0 ? $"{Pick(Integers)}" : $"{Pick(Floats)}"));
            else
                Spoil(key);
        }
    }

    /// <summary>
    /// Call it before the first scene. Every number that is stored, encrypted or plain, becomes an extreme one of its
    /// kind: 0, -1, the ends of the integer range, NaN or a huge float.
    /// </summary>
    public void PlantExtremes()
    {
        var secrets = ProfileSettings.Current;
        DataEncryption[] ciphers = [new(secrets.Password, secrets.Salt), new(secrets.OldPassword, secrets.Salt)];
        foreach (var key in Preferences.Keys.Order(StringComparer.Ordinal).ToList())
        {
            if (Array.Find(ciphers, cipher => cipher.Decrypt(key) is not null) is { } cipher)
            {
                var plain = cipher.Decrypt(Preferences.GetString(key));
                if (int.TryParse(plain, CultureInfo.InvariantCulture, out _))
                    Preferences.SetString(key, cipher.Encrypt($"{Pick(Extremes)}"));
                else if (float.TryParse(plain, CultureInfo.InvariantCulture, out _))
                    Preferences.SetString(key, cipher.Encrypt(Pick(Floats).ToString(CultureInfo.InvariantCulture)));
            }
            else if (Preferences.GetInt(key, 1) == Preferences.GetInt(key, 2))
                Preferences.SetInt(key, Pick(Extremes));
            else if (Preferences.GetFloat(key, 1) == Preferences.GetFloat(key, 2))
                Preferences.SetFloat(key, Pick(Floats));
        }
    }

    /// <summary>Every word that the game's code spells out, which takes in the keys that it has not written yet.</summary>
    static List<string> PossibleKeys()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameEntry).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            literals.Add(metadata.GetUserString(at));
        return literals.FindAll(word =>
            word.Length > 1 && word.All(each => char.IsAsciiLetterOrDigit(each) || each == '_')
        );
    }

    // A value of the wrong type reads as absent, so the type that is stored is the likeliest choice.
    void Spoil(string key)
    {
        var (keepsType, text) = (dice.Next(4) > 0, Preferences.GetString(key));
        if (keepsType && text.Length > 0)
            Preferences.SetString(key, Twisted(text) ?? Pick(Texts));
        else if (keepsType && Preferences.GetFloat(key) != 0 || dice.Next(6) == 0)
            Preferences.SetFloat(key, Pick(Floats));
        else if (dice.Next(4) == 0)
            Preferences.SetString(key, Pick(Texts));
        else
            Preferences.SetInt(key, Pick(Integers));
    }

    byte[] Damaged(byte[] bytes)
    {
        if (dice.Next(2) == 0 && Twisted(Encoding.UTF8.GetString(bytes)) is { } json)
            return Encoding.UTF8.GetBytes(json);
        switch (dice.Next(4))
        {
            case 0:
                return Encoding.UTF8.GetBytes(Pick(Texts));
            case 1:
                return bytes[..dice.Next(bytes.Length)];
            default:
                for (var flips = Math.Min(bytes.Length, 1 << dice.Next(10)); flips > 0; flips--)
                    bytes[dice.Next(bytes.Length)] = (byte)dice.Next(256);
                return bytes;
        }
    }

    /// <summary>Still JSON, but with one value of another kind or size; null for a text that is no JSON record.</summary>
    string? Twisted(string text)
    {
        static IEnumerable<JsonNode> Below(JsonNode? node) =>
            (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
                .OfType<JsonNode>()
                .SelectMany(child => Below(child).Prepend(child));

        try
        {
            var root = JsonNode.Parse(text);
            if (Below(root).ToArray() is not [_, ..] nodes)
                return null;
            Pick(nodes).ReplaceWith(JsonNode.Parse(Pick(JsonValues)));
            return root?.ToJsonString();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
