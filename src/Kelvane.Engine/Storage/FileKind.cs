namespace Kelvane.Engine;

/// <summary>What stands at a path, links followed. Only a plain file can be read without the risk of waiting forever.</summary>
public enum FileKind
{
    /// <summary>Nothing, a link to nothing, or a path that could not be looked at.</summary>
    None,
    Plain,
    Folder,
    Pipe,
    Socket,
    Device,
    Other,
}
