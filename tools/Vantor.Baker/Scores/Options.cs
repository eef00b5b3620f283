/*
 * Turns a word such as low-pass=800 into a property write by reflection. A track is tried first,
 * and what it cannot take goes to its layers, so one list of words reaches both mixer and patch
 * settings. A word that a patch cannot take either raises a FormatException.
 */
using System.Reflection;

namespace Vantor.Baker.Scores;

/// <summary>Applies a score's <c>name=value</c> words to the properties of those names.</summary>
static class Options
{
    /// <summary>Sets a property of the track, or else of each of its layers.</summary>
    public static void Apply(string option, Track track)
    {
        if (!TryApply(option, track))
            track.Layers.ForEach(layer => Apply(option, layer));
    }

    public static void Apply(string option, Patch patch)
    {
        if (!TryApply(option, patch))
            throw new FormatException($"'{option}' is not an option");
    }

    static bool TryApply(string option, object target)
    {
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        // Needs exactly one '='. Hyphens and case are ignored, and read-only properties such as
        // Name count as unknown.
        if (
            option.Split('=') is not [var name, var text]
            || target.GetType().GetProperty(name.Replace("-", ""), AnyCase) is not { CanWrite: true } property
        )
            return false;

        // Root is told apart by name because its text is a pitch, not a number.
        if (property.Name == nameof(Track.Root))
            property.SetValue(target, Chord.ParsePitch(text));
        else if (property.PropertyType == typeof(float))
            property.SetValue(target, float.Parse(text));
        else if (Enum.TryParse<Wave>(text, ignoreCase: true, out var wave))
            property.SetValue(target, wave);
        else
            throw new FormatException($"'{text}' is not a wave");
        return true;
    }
}
