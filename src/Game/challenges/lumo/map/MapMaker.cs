namespace Lumo;

/// <summary>Makes the map's biomes from its templates, repeating them in turn; each new biome becomes the map's first child.</summary>
public class MapMaker : Behaviour
{
    /// <summary>The biome templates (each carrying a <see cref="Biome"/>), used in turn.</summary>
    public List<GameObject> backgroundTemplates = new();

    /// <summary>Which way the map scrolls.</summary>
    public MapType mapType = MapType.Vertical;

    /// <summary>The biomes made, in order of making.</summary>
    public List<Biome> biomes = new();

    /// <summary>The map type of an earlier build.</summary>
    public MapType oldMapType;

    /// <summary>Whether every template is a biome with at least one button holder.</summary>
    public bool HasUsableTemplates =>
        backgroundTemplates.Count > 0 && backgroundTemplates.All(t => t != null && t.GetComponent<Biome>() is { ChallengeCount: > 0 });

    /// <summary>Makes biome <paramref name="i"/> from template i modulo their count and appends it.</summary>
    public bool AddBiome(int i, out Biome? biome)
    {
        biome = backgroundTemplates.Count == 0 ? null : CreateBiome(backgroundTemplates[i % backgroundTemplates.Count]);
        if (biome == null) return false;
        biome.GameObject.Name = "Biome" + i;
        biomes.Add(biome);
        return true;
    }

    /// <summary>A copy of <paramref name="template"/> as the map's first child; none without a template.</summary>
    public Biome? CreateBiome(GameObject? template)
    {
        if (template == null)
        {
            Log.Info("No prefab");
            return null;
        }
        var copy = Instantiate(template, Transform);
        copy.SetActive(true);
        copy.Transform.SetSiblingIndex(0);
        return copy.GetComponent<Biome>();
    }
}
