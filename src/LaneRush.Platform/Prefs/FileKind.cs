namespace LaneRush.Platform.Prefs;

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
    /// <summary>A named pipe or a socket: opening it waits for the other end, and its reader sees the end of the data when its writer closes.</summary>
    Pipe,
    /// <summary>A device: reading it may never end.</summary>
    Device,
}
