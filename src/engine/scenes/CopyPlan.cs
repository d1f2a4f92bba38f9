/*
 * Compiles, for each type asked for, a delegate that copies fields between two instances, and
 * decides which types a copy may share by reference. Copier takes a plan from For, makes the twin
 * with Create, pairs it with its original and then fills it with CopyFields. For fields that need
 * more than a plain assignment the compiled code calls back into Copier.CopyValue, so nested
 * objects are followed and cycles end at the pairs already known. Results are cached in concurrent
 * dictionaries, since types may be studied on another thread.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Wallwright.Engine;

/// <summary>The compiled code that makes and fills a copy of one type.</summary>
sealed class CopyPlan
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [SharedAcrossRuns("How each type is copied, compiled from what it declares; the same for every run.")]
    static readonly ConcurrentDictionary<Type, CopyPlan> plans = new();

    [SharedAcrossRuns("Which types a copy keeps by reference; the same for every run.")]
    static readonly ConcurrentDictionary<Type, bool> keptTypes = new();
    static readonly MethodInfo copyValue = typeof(Copier).GetMethod(nameof(Copier.CopyValue), AnyInstance)!;

    readonly Type type;
    readonly bool hasConstructor;

    CopyPlan(Type type)
    {
        this.type = type;
        hasConstructor = !type.IsValueType && type.GetConstructor(AnyInstance, []) != null;
        // Thrown inside GetOrAdd, so no plan is cached and the next request for the type fails
        // again.
        if (!hasConstructor && type.IsAssignableTo(typeof(EngineObject)))
            throw new InvalidOperationException($"{type.Name} needs a constructor without parameters to be copied.");

        // With no constructor to give the other fields their first values, all of them are copied.
        CopyFields = Compile(
            hasConstructor ? AuthoredFields.Of(type).Select(f => f.Field) : AuthoredFields.AllFields(type)
        );
    }

    /// <summary>
    /// The arguments are source, target and copier. Both objects must be of the plan's type, and a
    /// struct must arrive boxed.
    /// </summary>
    public Action<object, object, Copier> CopyFields { get; }

    /// <summary>
    /// Two threads may both build a plan for a type, but one is stored and both callers get that
    /// one.
    /// </summary>
    public static CopyPlan For(Type type) => plans.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// IsClass applies to both namespaces, which leaves out their interfaces and structs such as
    /// KeyValuePair.
    /// </summary>
    public static bool IsStandardCollection(Type type) =>
        type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel" && type.IsClass;

    /// <summary>True for what holds nothing to duplicate or remap: numbers, texts, assets, the standard library's own objects.</summary>
    public static bool IsKeptAsIs(Type type) =>
        keptTypes.GetOrAdd(
            type,
            static type =>
                type.IsValueType
                    ? type.IsPrimitive || AuthoredFields.AllFields(type).All(field => IsKeptAsIs(field.FieldType))
                    : type.IsAssignableTo(typeof(Asset)) || IsOpaque(type)
        );

    public object Create() =>
        hasConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Arrays, interfaces and plain object are excluded because the value behind them may need
    /// copying; CopyValue then decides by its run-time type. So a StringBuilder is shared, while a
    /// List is duplicated.
    /// </summary>
    static bool IsOpaque(Type type) =>
        type is { IsArray: false, IsInterface: false, Namespace: { } name }
        && type != typeof(object)
        && name.StartsWith("System", StringComparison.Ordinal)
        && !IsStandardCollection(type);

    Action<object, object, Copier> Compile(IEnumerable<FieldInfo> fields)
    {
        Type[] parameters = [typeof(object), typeof(object), typeof(Copier)];
        // Without skipVisibility the compiled code could not reach private fields.
        var method = new DynamicMethod(
            $"Copy{type.Name}",
            null,
            parameters,
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        var il = method.GetILGenerator();
        // Unbox yields the address inside the box, so the store below changes the boxed target
        // itself rather than a temporary copy.
        var cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        foreach (var field in fields)
        {
            // Decided once, from the declared type: an int field becomes a plain load and store, a
            // List field goes through the copier.
            bool deep = !IsKeptAsIs(field.FieldType);
            // The target goes on the stack first and waits there for Stfld. For a deep field the
            // copier follows, as the instance on which CopyValue is called, then the source's
            // value.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(cast, type);
            if (deep)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(cast, type);
            il.Emit(OpCodes.Ldfld, field);
            if (deep)
            {
                // Box leaves a reference as it is and Unbox_Any then acts as a cast, so the same
                // instructions serve structs and classes.
                il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, copyValue);
                il.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
