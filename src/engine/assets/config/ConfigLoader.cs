using System.Reflection;

namespace Wallwright.Engine;

/// <summary>One load of <c>content/config</c>: creates every asset, fills them, then runs their hooks.</summary>
static class ConfigLoader
{
    public static void Load(
        AssetRegistry registry,
        Assembly[] assemblies,
        Action? defineTemplates,
        IEnumerable<IAssetName> named
    )
    {
        // The first frame waits for the load. Checking the pictures, reading the texts and the sounds and indexing the
        // types need nothing from the configuration or from each other, so they go on beside its reading.
        var pictureFaults = Art.FindFaultsAside();
        var soundsRead = SoundLibrary.ReadAside();
        var putTexts = Texts.LoadAside();
        var problems = new ContentProblems();
        var indexing = Task.Run(() => new TypeTags(assemblies, problems));
        var entries = YamlFiles.EntriesIn("config", problems, Shorthand.Expand);
        putTexts(problems);
        var tags = indexing.GetAwaiter().GetResult();

        var places = new Dictionary<string, SourcePlace>();
        List<(ConfigAsset Asset, DataNode Data)> created = [];
        foreach (var (key, data) in entries)
        {
            if (!places.TryAdd(key.Text, key.Place))
                problems.Add(key.Place, $"The path '{key.Text}' is already used at {places[key.Text]}.");
            else if (Create(key, data, tags, problems) is not { } asset)
                continue;
            else if (registry.TryAdd(key.Text, asset))
                created.Add((asset, data));
            else
                problems.Add(key.Place, $"An asset '{key.Text}' is already loaded.");
        }

        problems.StartBinding();
        var binder = new DataBinder(tags, problems);
        foreach (var (asset, data) in created)
            binder.Fill(asset, data);
        defineTemplates?.Invoke();
        binder.FillTemplateReferences();
        DeclaredAssets.Check(named, registry, places, problems);

        // A text written into the configuration, as a stage's name, reaches the screen as those of the translations do.
        if (binder.WrittenTexts.Count > 0)
            Lettering.Check(binder.WrittenTexts, problems);

        foreach (var (asset, _) in created)
            binder.Places[asset] = places[asset.AssetPath];
        var report = new ContentReport(registry, problems, binder.Places);
        created.ForEach(entry => report.Check(entry.Asset));

        problems.AddRead(pictureFaults.GetAwaiter().GetResult());
        soundsRead.GetAwaiter().GetResult();
        problems.ThrowIfAny();
        registry.Enable(created.ConvertAll(entry => entry.Asset));
    }

    static ConfigAsset? Create(ScalarNode path, DataNode data, TypeTags tags, ContentProblems problems)
    {
        if (data.Tag == null)
        {
            problems.Add(path.Place, $"'{path.Text}' needs a type tag, such as !IntVariable.");
            return null;
        }

        if (tags.Resolve(data.Tag, typeof(ConfigAsset), path.Place) is not { } type)
            return null;
        if (DataBinder.HasPlainConstructor(type))
            return (ConfigAsset?)Activator.CreateInstance(type, nonPublic: true);

        problems.Add(path.Place, $"{type.Name} needs a constructor without parameters to be loaded.");
        return null;
    }
}
