namespace Vantor.Platform;

/// <summary>Where tokens and secrets are kept, so that they never lie in the preferences.</summary>
public interface ICredentialStore
{
    /// <summary>The stored secret, or null.</summary>
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}
