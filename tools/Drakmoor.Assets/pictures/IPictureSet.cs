namespace Drakmoor.Assets;

/// <summary>
/// Pictures for one folder of assets/pictures. Every class that implements this is found by itself, and several may
/// share a folder.
/// </summary>
public interface IPictureSet
{
    string Folder { get; }

    /// <summary>Lists the pictures without painting them. They are painted later, in parallel.</summary>
    IEnumerable<Painting> Paintings();
}
