namespace Lumivane.Engine;

/// <summary>Text files that come with the game, addressed by a path such as "Levels/Easy/1-1".</summary>
public interface ITextResources
{
    bool TryLoad(string path, out string text);
}
