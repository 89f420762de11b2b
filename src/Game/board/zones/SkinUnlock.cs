using Foldway.Board.Cards;

namespace Foldway.Board.Zones;

/// <summary>Tuning asset: the look of each card family (name, interface picture, card and deck meshes).</summary>
[Serializable]
public class SkinUnlock
{
    /// <summary>The look of one card family.</summary>
    [Serializable]
    public class Info
    {
        /// <summary>Shown name.</summary>
        public string name = "";

        /// <summary>Interface picture.</summary>
        public Sprite? UISprite;

        /// <summary>Mesh id of the family's cards.</summary>
        public string cardMesh = "";

        /// <summary>Mesh id of the family's decks.</summary>
        public string deckMesh = "";

        /// <summary>The family.</summary>
        public Card.Type type;
    }

    /// <summary>One look per family.</summary>
    public Info[] dataArray = [];

    /// <summary>The look of a family; the first record when the family has none (an empty look when there are no records).</summary>
    public Info GetSkinInfo(Card.Type type)
    {
        foreach (var info in dataArray)
        {
            if (info.type == type) return info;
        }
        return dataArray.Length > 0 ? dataArray[0] : new Info { type = type };
    }
}
