/*
 * Stages each change in one save store and commits the store a quarter of a second later, so that
 * a burst of changes makes one commit. The static methods go through the Keeper service, whose
 * timer is checked at the end of a frame; pause and shutdown commit without waiting for it.
 */
namespace Wallwright.Engine;

/// <summary>Texts and whole numbers under keys. They are saved soon after a change, at pause and at quit.</summary>
public static class Preferences
{
    static Keeper Current => Runtime.Service<Keeper>();

    public static bool Has(string key) => Current.Store.Has(key);

    public static string GetString(string key, string fallback = "") => Current.Store.Load(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Current.Store.Load(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Current.Store.StageRemoval(key))
            Current.SaveSoon();
    }

    /// <summary>Hands the changes to the writer now; <see cref="SaveFile.Flush"/> waits for the disk.</summary>
    public static void Flush() => Current.Flush();

    static void Set(string key, object value)
    {
        Current.Store.Stage(key, value);
        Current.SaveSoon();
    }

    sealed class Keeper : EngineService
    {
        const double DelaySeconds = 0.25;

        /// <summary>
        /// Null while no change waits to be committed.
        /// </summary>
        double? dueAt;

        public SaveStore Store { get; } = SaveStore.Named("preferences.json");

        /// <summary>
        /// A later change keeps the first due time, so steady changes cannot put the commit off:
        /// changes at 10.0 and 10.2 both go at 10.25.
        /// </summary>
        public void SaveSoon() => dueAt ??= Clock.PreciseRealTime + DelaySeconds;

        public void Flush()
        {
            if (dueAt == null)
                return;

            dueAt = null;
            Store.Commit();
        }

        protected internal override void Run(FramePhase phase)
        {
            // Comparing with a null due time gives false.
            if (phase == FramePhase.EndOfFrame && Clock.PreciseRealTime >= dueAt)
                Flush();
        }

        protected internal override void OnPaused()
        {
            Flush();
            // Comes after the commit, so that this wait for the disk covers it.
            OpenSaves.Current.Flush();
        }

        protected internal override void Shutdown() => Flush();
    }
}
