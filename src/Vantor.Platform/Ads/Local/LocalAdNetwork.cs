namespace Vantor.Platform;

/// <summary>What the four stand-ins share: they need no server, and can be made to fail.</summary>
public abstract class LocalAdNetwork
{
    /// <summary>While set, the network has no ad to give.</summary>
    public bool Fails { get; set; }

    /// <summary>How many loads have been asked of it.</summary>
    public int Requests { get; private set; }

    /// <summary>How many full-screen ads it has shown.</summary>
    public int Shows { get; private set; }

    /// <summary>Answers on the next frame whether there is an ad.</summary>
    internal void Request(Action<bool> onAnswer)
    {
        Requests++;
        MainThread.Post(() => onAnswer(!Fails));
    }

    internal AdSheet Present(bool rewarded, Action<AdOutcome> onClosed)
    {
        Shows++;
        return new AdSheet(Advert.Next(), rewarded, onClosed);
    }
}
