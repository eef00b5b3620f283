namespace Vantor.Engine;

/// <summary>Volleys on one timeline. All of their salvos must fall within its length.</summary>
public sealed record Pattern(string Name, float Seconds, params Volley[] Volleys)
{
    public bool Loop { get; init; } = true;
}
