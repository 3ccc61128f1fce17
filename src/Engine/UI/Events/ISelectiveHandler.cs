namespace Engine.UI.Events;

/// <summary>A receiver that implements many handler interfaces but takes only some kinds of event.</summary>
internal interface ISelectiveHandler
{
    bool Handles(Type handlerInterface);
}
