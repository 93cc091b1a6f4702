namespace LaneRush.Platform.Core;

/// <summary>
/// A platform object that a backend pairs with a native counterpart of its own: an uploaded mesh or texture, a
/// loaded sound, a playing voice. The platform never reads the handle; it only keeps it with the object, so the
/// backend finds its counterpart without a lookup of its own. The objects implement this explicitly, so the handle
/// stays out of sight until code asks for it by casting, as only a backend does.
/// </summary>
public interface IBackendResource
{
    /// <summary>
    /// What the backend attached, null until it first does; the backend that set it owns it, frees the native
    /// counterpart and sets it back to null when it lets go.
    /// </summary>
    object? BackendHandle { get; set; }
}
