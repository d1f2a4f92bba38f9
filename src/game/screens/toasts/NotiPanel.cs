/*
 * Keeps a pool of toasts and a list of those on screen. SpawnNoti reuses an inactive toast or
 * spawns one, puts it first and moves the whole stack; each toast calls RemoveNoti when it has
 * faded.
 */
namespace Wallwright.Screens;

/// <summary>Shows short notices that stack upwards and fade.</summary>
public sealed class NotiPanel : Component
{
    const float Spacing = 93;

    public NotiItem notiPrefab = null!;

    readonly List<NotiItem> notiItems = [];
    readonly List<NotiItem> notiActives = [];

    static readonly RunLocal<NotiPanel?> current = new();

    public static NotiPanel? instance
    {
        get => current.Value.OrNull();
        // Set when the panel wakes, so callers must allow for null before then.
        private set => current.Value = value;
    }

    /// <summary>The toasts on screen, newest first.</summary>
    public IReadOnlyList<NotiItem> Showing => notiActives;

    public void SpawnNotiLocalized(string key) => SpawnNoti(Texts.Get(key));

    public void SpawnNoti(string text)
    {
        var toast = notiItems.Find(static item => !item.Object.IsActive) ?? AddToPool();
        toast.SetText(text);
        toast.Object.SetActive(true);
        notiActives.Insert(0, toast);
        // The newest goes to 0 and older ones move up: three toasts stand at 0, 93 and 186.
        for (int i = 0; i < notiActives.Count; i++)
            notiActives[i].MoveUp(i * Spacing);
    }

    public void RemoveNoti(NotiItem item) => notiActives.Remove(item);

    protected override void OnWake() => instance = this;

    NotiItem AddToPool()
    {
        var toast = notiPrefab.Spawn(Object);
        toast.notiPanel = this;
        notiItems.Add(toast);
        return toast;
    }
}
