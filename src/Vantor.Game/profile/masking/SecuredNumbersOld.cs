/*
 * Supplies the masks that the old number entries create through their new() constraint, which is
 * why each class keeps a parameterless constructor; the entry then assigns Value while it is being
 * constructed.
 */
namespace Vantor.Game.Profile;

// The masked numbers of the old profile generation. Each has its own key.

public sealed class SecuredIntOld : SecuredInt<SecuredIntOld>
{
    public SecuredIntOld() { }

    public SecuredIntOld(int value) => Value = value;
}

public sealed class SecuredFloatOld : SecuredFloat<SecuredFloatOld>
{
    public SecuredFloatOld() { }

    public SecuredFloatOld(float value) => Value = value;
}

public sealed class SecuredDoubleOld : SecuredDouble<SecuredDoubleOld>
{
    public SecuredDoubleOld() { }

    public SecuredDoubleOld(double value) => Value = value;
}

public sealed class SecuredLongOld : SecuredNumber<SecuredLongOld, long>
{
    public SecuredLongOld() { }

    public SecuredLongOld(long value) => Value = value;

    /// <summary>
    /// A long already fills the masked field, so its bits need no conversion and the full range
    /// survives the round trip.
    /// </summary>
    protected override long ToBits(long value) => value;

    protected override long FromBits(long bits) => bits;
}
