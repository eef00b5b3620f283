using System.Collections.ObjectModel;

namespace Vantor.Engine;

/// <summary>
/// The persistent key-value store of integers, floats and texts. Reads come from memory, and a key that holds
/// another type reads as the default. Nothing reaches the disk until a <see cref="PreferenceStore"/> is attached.
/// </summary>
public static class Preferences
{
    /// <summary>The counters and flags that play writes are small: their boxes are made once and shared.</summary>
    const int SmallInts = 1024;

    /// <summary>Room for the keys that play adds to those read, so that a first achievement does not regrow the table.</summary>
    const int RoomForNewKeys = 512;

    static readonly object[] smallInts = [.. Enumerable.Range(0, SmallInts).Select(static number => (object)number)];
    static Dictionary<string, object> values = [];
    static PreferenceChanges frameChanges = new();
    static PreferenceStore? store;

    // The room of each key written from spans; while it holds the key's value, the same object is in the values.
    static readonly Dictionary<string, PreferenceText> rooms = [];

    /// <summary>Every stored key, in no particular order.</summary>
    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>An integer that picks one of <paramref name="count"/> things from 0; any other reads as 0.</summary>
    public static int GetIndex(string key, int count) => GetInt(key) is >= 0 and var index && index < count ? index : 0;

    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        values.GetValueOrDefault(key) switch
        {
            string text => text,
            PreferenceText text => text.ToString(),
            _ => defaultValue,
        };

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Stores a text; null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>
    /// Stores a text written in a span. The key keeps room for it, and so does each batch on its way to the disk, so
    /// that writing the key again allocates nothing.
    /// </summary>
    public static void SetString(string key, ReadOnlySpan<char> value)
    {
        var current = values.GetValueOrDefault(key);
        if (
            current is string old
                ? old.AsSpan().SequenceEqual(value)
                : current is PreferenceText held && held.Holds(value)
        )
            return;
        if (rooms.TryGetValue(key, out var room))
            room.Assign(value);
        else
            rooms[key] = room = new(value);
        values[key] = room;
        frameChanges.SetText(key, value);
    }

    /// <summary>
    /// Makes room ahead for the texts of a key that play writes from spans, here and in the batches that carry them to
    /// the disk, so that not even its first write allocates.
    /// </summary>
    public static void KeepRoom(string key, int letters)
    {
        if (!rooms.ContainsKey(key))
            rooms[key] = new(letters);
        frameChanges.KeepRoom(key, letters);
        store?.KeepRoom(key, letters);
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            frameChanges[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in values.Keys)
            frameChanges[key] = null;
        values.Clear();
    }

    /// <summary>
    /// Marks a point worth keeping: a write that failed earlier is tried again at once. This frame's writes still
    /// commit together at its end, so that a price and what it bought are never stored apart.
    /// </summary>
    public static void Save() => store?.RetryNow();

    /// <summary>Replaces the values with those of the store, which receives all later writes. Null starts empty.</summary>
    public static void Attach(PreferenceStore? newStore)
    {
        store = newStore;
        values = new((newStore?.InitialValues.Count ?? 0) + RoomForNewKeys);
        foreach (var (key, value) in newStore?.InitialValues ?? ReadOnlyDictionary<string, object>.Empty)
            values[key] = value;
        frameChanges = new();
        foreach (var (key, room) in rooms)
        {
            frameChanges.KeepRoom(key, room.Room);
            newStore?.KeepRoom(key, room.Room);
        }
    }

    /// <summary>Hands this frame's writes to the store as one transaction, without waiting for the disk.</summary>
    public static void CommitFrame()
    {
        if (frameChanges.Count == 0)
            return;
        store?.Enqueue(frameChanges);
        frameChanges.Clear();
    }

    /// <summary>Commits and waits for the disk, on pause and on quit. False when the write failed.</summary>
    public static bool Flush()
    {
        CommitFrame();
        return store?.Flush() ?? true;
    }

    static T Get<T>(string key, T defaultValue) => values.GetValueOrDefault(key) is T value ? value : defaultValue;

    static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        frameChanges[key] = values[key] = value is int number && (uint)number < SmallInts ? smallInts[number] : value;
    }
}
