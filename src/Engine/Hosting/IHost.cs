namespace Dromoria.Engine;

/// <summary>What the frame loop needs from whatever runs it: a window, or a test.</summary>
public interface IHost
{
    /// <summary>True when nothing is shown or heard as the frames pass.</summary>
    bool IsHeadless { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Where sound goes; null for silence.</summary>
    IAudioOutput? Audio { get; }

    string ClipboardText { get; }

    /// <summary>Hands an http, https or mailto address to the system.</summary>
    void OpenLink(Uri address);

    void Vibrate();
}
