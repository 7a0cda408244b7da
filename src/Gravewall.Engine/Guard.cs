namespace Gravewall.Engine;

/// <summary>Calls into the game so that one failing callback costs a log line, not the frame.</summary>
internal static class Guard
{
    public static void Call(Action? callback)
    {
        if (callback is not null)
            Call(callback, static action => action());
    }

    public static void Call<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
