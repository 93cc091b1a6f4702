namespace LaneRush.Platform;

/// <summary>What a name in the file system holds, as far as the game's files care.</summary>
public enum FileKind
{
    /// <summary>Nothing is there.</summary>
    Missing,
    /// <summary>A plain file.</summary>
    Regular,
    /// <summary>A folder.</summary>
    Folder,
    /// <summary>A symbolic link, whatever it points to.</summary>
    Link,
    /// <summary>A pipe, a device or a socket: opening it can wait for ever or never end.</summary>
    Special,
}
