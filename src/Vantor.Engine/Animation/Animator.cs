/*
 * Plays one clip at a time by keeping its elapsed time and posing its tracks from that each frame.
 * OnEnabled, Play and a finished clip's Next lead to Begin, which resets the shared state before
 * the first pose. OnDisabled clears the playing clip, so enabling starts again from the first.
 */
namespace Vantor.Engine;

/// <summary>A state machine over clips. It starts in the first whenever it is enabled.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    const float BlendSeconds = 0.15f;

    Clip? playing;
    float elapsed;
    bool blending;

    public string? Playing => playing?.Name;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Blends into a clip. Asking for the one that is playing does not restart it.</summary>
    public void Play(string name)
    {
        // A finished one-shot stays in playing, so asking for it again also returns here.
        if (Playing == name)
            return;
        foreach (var clip in clips)
        {
            if (clip.Name != name)
                continue;
            Begin(clip, blend: playing is not null);
            return;
        }
        throw new ArgumentException($"{Owner} has no clip called \"{name}\".", nameof(name));
    }

    protected override void OnEnabled()
    {
        if (playing is null && clips.Length > 0)
            Begin(clips[0], blend: false);
    }

    protected override void OnDisabled() => playing = null;

    protected override void OnFrame()
    {
        if (playing is not { } clip || (!clip.Loop && elapsed >= clip.Seconds))
            return;
        elapsed += (Unscaled ? Time.Step : Time.Delta) * Speed;
        Pose(clip);
        // The end pose is already written when the next clip begins, so its tracks blend from
        // there.
        if (clip.Loop || elapsed < clip.Seconds)
            return;
        if (clip.Next is { } next)
            Play(next);
    }

    void Begin(Clip clip, bool blend)
    {
        (playing, elapsed, blending) = (clip, 0, blend);
        // Tracks read their starting values here, before Pose overwrites them.
        foreach (var track in clip.Tracks)
            track.Begin();
        Pose(clip);
    }

    void Pose(Clip clip)
    {
        var progress = clip.Loop ? Maths.Repeat(elapsed / clip.Seconds, 1) : Maths.Clamp01(elapsed / clip.Seconds);
        // A 0.1 second clip blends over 0.1 seconds, not 0.15, and so still reaches its last keys.
        var blend = blending ? Maths.Clamp01(elapsed / MathF.Min(BlendSeconds, clip.Seconds)) : 1;
        foreach (var track in clip.Tracks)
            track.Pose(progress, blend);
    }
}
