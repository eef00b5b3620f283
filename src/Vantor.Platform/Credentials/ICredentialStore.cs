namespace Vantor.Platform;

/// <summary>Where tokens and secrets are kept, so that they never lie in the preferences.</summary>
public interface ICredentialStore
{
    /// <summary>The stored secret, or null.</summary>
    string? Read(string name);

    void Write(string name, string secret);

    /// <summary>The secret, or "". One that an earlier version left in the preferences is moved out of sight first.</summary>
    string ReadOrAdopt(string name)
    {
        if (Preferences.GetString(name) is { Length: > 0 } plain)
        {
            Write(name, plain);
            Preferences.DeleteKey(name);
        }
        return Read(name) ?? "";
    }
}
