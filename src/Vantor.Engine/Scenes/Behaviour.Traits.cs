using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// What the engine asks of a class of behaviour, found when its first behaviour is attached: while the scene is
    /// built, not when play first reaches a pooled one.
    /// </summary>
    internal sealed class Traits
    {
        static readonly Dictionary<Type, Traits> known = [];
        static readonly Type[] contactParameters = [typeof(Trigger)];

        Traits(Type type)
        {
            HasFrame = Overrides(type, nameof(OnFrame), Type.EmptyTypes);
            HasPhysicsStep = Overrides(type, nameof(OnPhysicsStep), Type.EmptyTypes);
            HearsStays = Overrides(type, nameof(OnContactStay), contactParameters);
            HearsContacts =
                HearsStays
                || Overrides(type, nameof(OnContactBegin), contactParameters)
                || Overrides(type, nameof(OnContactEnd), contactParameters);
            // Its statics too, and those of the classes that it derives from, are made now rather than in the middle of a fight.
            for (var each = type; each is not null && each != typeof(Behaviour); each = each.BaseType)
                RuntimeHelpers.RunClassConstructor(each.TypeHandle);
        }

        public bool HasFrame { get; }

        public bool HasPhysicsStep { get; }

        public bool HearsStays { get; }

        public bool HearsContacts { get; }

        public static Traits Of(Type type)
        {
            if (!known.TryGetValue(type, out var found))
                known[type] = found = new(type);
            return found;
        }

        /// <summary>Whether a class has its own form of a callback.</summary>
        static bool Overrides(Type type, string methodName, Type[] parameters) =>
            type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType
            != typeof(Behaviour);
    }
}
