
namespace Foldway.Board.Zones;

/// <summary>One zone skin (background theme) and the player's state of it, mirrored from the store.</summary>
[Serializable]
public class ZoneInfo
{
    /// <summary>Shown name.</summary>
    public string name = "";

    /// <summary>Level number at which the skin opens.</summary>
    public int unlockLevel;

    /// <summary>The skin's ground material.</summary>
    public Material? zoneMaterial;

    /// <summary>The skin's picture in the zone shop.</summary>
    public Sprite? UISprite;

    /// <summary>The skin is the one in use.</summary>
    public bool isUsing;

    /// <summary>The skin was claimed.</summary>
    public bool claimed;

    /// <summary>The skin is unlocked.</summary>
    public bool unlocked;
}
