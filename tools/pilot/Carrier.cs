using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wallwright.Piloting;

/// <summary>
/// Takes values across to another load of our assemblies. What both loads share, such as numbers, texts and the standard
/// collections of them, goes as it is, so that both sides see the same list. An enumeration goes by its number, and a
/// delegate as the same method of the other load. An object of the code that drives the game, the pilot and what uses
/// it, such as a lambda's captures or a tally, is copied field by field; the game's own objects stay where they live.
/// </summary>
sealed class Carrier(Func<Assembly, Assembly?> counterpartOf)
{
    static readonly string Pilot = typeof(Carrier).Assembly.GetName().Name!;

    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each object carried so far, to the one that stands for it on the other side.</summary>
    readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    /// <summary>The type of the other load that stands for this one; a shared type stands for itself.</summary>
    public Type Counterpart(Type type)
    {
        if (type.HasElementType)
        {
            var element = Counterpart(type.GetElementType()!);
            return type.IsArray
                    ? (type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank()))
                : type.IsByRef ? element.MakeByRefType()
                : element.MakePointerType();
        }

        if (type.IsConstructedGenericType)
            return Counterpart(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GetGenericArguments().Select(Counterpart)]);

        return counterpartOf(type.Assembly) is { } other ? other.ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    /// <summary>Carries a value that the run cannot do without, and says what it was if it cannot be carried.</summary>
    public object? Carry(object? value, string what) =>
        TryCarry(value, out var result)
            ? result
            : throw new InvalidOperationException(
                $"{what}, a {value!.GetType().FullName}, is or holds an object of one run of the game, which cannot leave it."
            );

    /// <summary>Once code has run on the other side, brings the changes to what was carried there back into the originals.</summary>
    public void CarryBack(Carrier there)
    {
        foreach (var (original, copy) in there.carried)
            carried.TryAdd(copy, original);
        foreach (var (original, copy) in there.carried.ToList())
        {
            if (copy is Array array)
                CopyItems(array, (Array)original, strict: false);
            else if (!copy.GetType().IsValueType && !IsShared(copy.GetType()))
                CopyFields(copy, original, strict: false);
        }
    }

    bool IsShared(Type type) => Counterpart(type) == type;

    static bool Drives(Assembly assembly) =>
        assembly.GetName().Name == Pilot
        || Array.Exists(assembly.GetReferencedAssemblies(), name => name.Name == Pilot);

    bool TryCarry(object? value, out object? result)
    {
        result = value;
        if (value == null || carried.TryGetValue(value, out result))
            return true;

        var type = value.GetType();
        if (value is Delegate action)
            return TryCarryDelegate(action, out result);
        if (IsShared(type))
        {
            result = value;
            return true;
        }

        if (value is Enum)
        {
            result = Enum.ToObject(Counterpart(type), Convert.ToInt64(value, null));
            return true;
        }

        return value switch
        {
            Array array => TryCarryArray(array, out result),
            _ when Drives(type.Assembly) => TryCarryObject(value, out result),
            _ => false,
        };
    }

    bool TryCarryObject(object value, out object? result)
    {
        result = RuntimeHelpers.GetUninitializedObject(Counterpart(value.GetType()));
        carried[value] = result;
        if (CopyFields(value, result, strict: true))
            return true;

        carried.Remove(value);
        return false;
    }

    bool TryCarryArray(Array array, out object? result)
    {
        var copy = Array.CreateInstance(Counterpart(array.GetType().GetElementType()!), array.Length);
        result = copy;
        carried[array] = copy;
        if (array.Rank == 1 && CopyItems(array, copy, strict: true))
            return true;

        carried.Remove(array);
        return false;
    }

    bool TryCarryDelegate(Delegate action, out object? result)
    {
        result = null;
        var parts = action.GetInvocationList();
        if (parts.Length > 1)
        {
            List<Delegate> copies = [];
            foreach (var part in parts)
            {
                if (!TryCarryDelegate(part, out var copy))
                    return false;
                copies.Add((Delegate)copy!);
            }

            result = Delegate.Combine([.. copies]);
            return true;
        }

        var method = action.Method;
        if (method.DeclaringType is not { } owner || !TryCarry(action.Target, out var target))
            return false;

        var ownerThere = Counterpart(owner);
        if (ownerThere == owner && target == action.Target && IsShared(action.GetType()))
        {
            result = action;
            return true;
        }

        var methodThere = ownerThere
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod)
            methodThere = methodThere.MakeGenericMethod([.. method.GetGenericArguments().Select(Counterpart)]);

        result = Delegate.CreateDelegate(Counterpart(action.GetType()), target, methodThere);
        return true;
    }

    /// <summary>Strict, every field has to make it across; otherwise those that cannot are left as they are.</summary>
    bool CopyFields(object from, object to, bool strict)
    {
        var there = to.GetType();
        for (var type = from.GetType(); type != null; type = type.BaseType, there = there.BaseType!)
        {
            if (IsShared(type) && type != from.GetType())
            {
                // A base class of the standard library, such as that of a clock: its fields are its own.
                foreach (var field in type.GetFields(Declared))
                    field.SetValue(to, field.GetValue(from));
                continue;
            }

            foreach (var field in type.GetFields(Declared))
            {
                if (!TryCarry(field.GetValue(from), out var value))
                {
                    if (strict)
                        return false;
                    continue;
                }

                there
                    .GetFields(Declared)
                    .Single(other => other.MetadataToken == field.MetadataToken)
                    .SetValue(to, value);
            }
        }

        return true;
    }

    bool CopyItems(Array from, Array to, bool strict)
    {
        for (int i = 0; i < from.Length; i++)
        {
            if (TryCarry(from.GetValue(i), out var item))
                to.SetValue(item, i);
            else if (strict)
                return false;
        }

        return true;
    }
}
