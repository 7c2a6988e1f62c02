using Morvex.Game.Iq.Content;

namespace Morvex.Game.Puzzles;

/// <summary>A tile, card, piece or slot that shows one of the puzzles' pictures.</summary>
public abstract class PuzzlePicture : GameBehaviour
{
    public Picture? myTexture;
    public Image m_RawImage = null!;

    /// <summary>Lies under the picture, so that a pale one stands out from its tile.</summary>
    public Image? Shadow;

    /// <summary>Takes a picture id as its object's name, and shows that picture.</summary>
    public void Become(string id) => loadImage(Owner.Name = id);

    /// <summary>Shows the picture of that id, or nothing if there is none.</summary>
    public virtual void loadImage(string index)
    {
        myTexture = Scene.Host.Pictures.Load(PictureCatalogue.PathOf(index));
        m_RawImage.Picture = myTexture;
        m_RawImage.Enabled = myTexture is not null;
        Shadow?.Picture = myTexture?.Shadow;
        Shadow?.Enabled = myTexture is not null;
    }
}
