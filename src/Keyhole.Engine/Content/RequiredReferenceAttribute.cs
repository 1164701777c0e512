namespace Keyhole.Engine;

/// <summary>
/// A component's reference that a scene or prefab file must set: the loader refuses a file that leaves it empty,
/// naming the file, the object path and the field, instead of the component finding a null while it runs.
/// A prefab may leave it for the scene's entry of its copy to set; the check is made once the whole file is built.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredReferenceAttribute : Attribute;
