/*
 * Gives the masked int, float and double concrete classes, each passing itself as TSelf to get its
 * own static key.
 */
namespace Vantor.Game.Profile;

public sealed class SecuredInt : SecuredInt<SecuredInt>
{
    /// <summary>
    /// Set Value before reading it: the zeroed field unmasks to the key, not to 0.
    /// </summary>
    public SecuredInt() { }

    public SecuredInt(int value) => Value = value;
}

public sealed class SecuredFloat : SecuredFloat<SecuredFloat>
{
    public SecuredFloat() { }

    public SecuredFloat(float value) => Value = value;
}

public sealed class SecuredDouble : SecuredDouble<SecuredDouble>
{
    public SecuredDouble() { }

    public SecuredDouble(double value) => Value = value;
}
