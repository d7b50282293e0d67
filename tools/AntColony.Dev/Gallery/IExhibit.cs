namespace AntColony.Dev.Gallery;

/// <summary>One group of the gallery's pictures. Every class that implements this is run by the gallery command.</summary>
public interface IExhibit
{
    void Draw(GalleryContext context);
}
