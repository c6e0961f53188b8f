namespace BubbleReef.Engine.Core;

/// <summary>
/// A value a component holds that must not be shared by the copies of a template: each copy
/// gets its own, with every object and component it points at mapped to the copy's own.
/// </summary>
internal interface ITemplateCopy
{
    object CopyForTemplate(Func<object, object> remap);
}
