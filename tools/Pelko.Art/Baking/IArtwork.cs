namespace Pelko.Art;

/// <summary>What a recipe makes: a picture, a sound or a model.</summary>
public interface IArtwork
{
    void Save(BakeFiles files, string name);
}
