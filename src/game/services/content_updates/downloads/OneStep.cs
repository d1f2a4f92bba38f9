namespace Wallwright.Services;

/// <summary>Wraps a call as a routine of one step, whose current value is the result. It starts no thread.</summary>
public static class OneStep
{
    public static IEnumerator<TResult> WorkOffMainRoutine<T1, T2, T3, TResult>(
        Func<T1, T2, T3, TResult> baseFunc,
        T1 param1,
        T2 param2,
        T3 param3,
        TResult defaultValue
    )
    {
        yield return baseFunc(param1, param2, param3);
    }

    public static IEnumerator<TResult> WorkOffMainRoutine<T1, T2, TResult>(
        Func<T1, T2, TResult> func,
        T1 param1,
        T2 param2,
        TResult defaultValue
    ) => WorkOffMainRoutine((first, second, _) => func(first, second), param1, param2, 0, defaultValue);

    public static IEnumerator<TResult> WorkOffMainRoutine<T1, TResult>(
        Func<T1, TResult> func,
        T1 param,
        TResult defaultValue
    ) => WorkOffMainRoutine((first, _) => func(first), param, 0, defaultValue);

    public static IEnumerator<object?> WorkOffMainRoutine<TParam>(Action<TParam> func, TParam param) =>
        WorkOffMainRoutine<TParam, object?>(
            first =>
            {
                func(first);
                return null;
            },
            param,
            null
        );

    /// <summary>Takes the step now, and gives the wait that makes it cost one frame.</summary>
    public static Wait Take<TResult>(this IEnumerator<TResult> step, out TResult result)
    {
        step.MoveNext();
        result = step.Current;
        return Wait.Frame;
    }
}
