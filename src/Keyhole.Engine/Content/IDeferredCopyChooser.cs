namespace Keyhole.Engine;

/// <summary>
/// A component that picks which deferred prefab copies of its file are built. A file entry
/// <c>{ "name": "Wing", "prefab": "props/Wing", "deferred": true }</c> leaves only a placeholder (an empty
/// object of that name, place and shown flag: <see cref="SceneObject.IsPlaceholder"/>) unless a chooser of the
/// same file picks it; a picked copy is built as a plain copy would be, within the same load, so a bad prefab
/// still refuses the whole file with its message. References from the rest of the file into a copy that stays
/// unbuilt are absent: a field or array entry holds nothing and a control binding is not made.
/// </summary>
public interface IDeferredCopyChooser
{
    /// <summary>
    /// Asked once while the file is built, after its references are found (lists of references are filled
    /// later) and before any step of it runs: the component is still dormant, so it may read its own fields and
    /// the runtime's services only. Returns the placeholders to build; anything else returned is passed over.
    /// </summary>
    IEnumerable<SceneObject> ChooseDeferredCopies();
}
