using System.Runtime.CompilerServices;

namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>What the message box and the text input box share: requests wait their turn and are shown one at a time.</summary>
public abstract class QueuedDialog<TMessage> : Component where TMessage : class
{
    public SceneObject? PanelParent;
    public SceneObject? ScaleParent;
    public Label? MainTextLabel;
    public Button? ButtonOk;

    private readonly Queue<TMessage> m_MessageBoxQueue = new();

    /// <summary>The request on the screen.</summary>
    private protected TMessage? m_CurrentMessage { get; private set; }

    protected override void OnUpdate()
    {
        if (m_CurrentMessage is null) ShowNext();
    }

    /// <summary>Warns of the first reference that is missing.</summary>
    private protected abstract bool CanMsgBoxShow();

    /// <summary>Fills the panel in.</summary>
    private protected abstract void ShowMsgDialog(TMessage message);

    private protected bool IsSet(ScenePart? part, [CallerArgumentExpression(nameof(part))] string name = "")
    {
        if (!part.Exists()) Log.Warning($"{GetType().Name}: {name} is null");
        return part.Exists();
    }

    /// <param name="answerUnseen">Stands in for the player if the dialog cannot be shown.</param>
    private protected void Request(TMessage message, Action? answerUnseen)
    {
        if (CanMsgBoxShow())
        {
            m_MessageBoxQueue.Enqueue(message);
        }
        else if (answerUnseen is not null)
        {
            Log.Warning($"{GetType().Name}: Show() - Could not show message box so invoking function");
            answerUnseen();
        }
    }

    /// <summary>Answers the request on the screen, if there is one, and goes on to the next.</summary>
    private protected void Answer(Action<TMessage> callBack)
    {
        if (m_CurrentMessage is null) return;
        try
        {
            callBack(m_CurrentMessage);
        }
        finally
        {
            // A callback that throws must not leave the player behind a box that never closes.
            ShowNext();
        }
    }

    private void ShowNext()
    {
        m_CurrentMessage = m_MessageBoxQueue.TryDequeue(out var next) && CanMsgBoxShow() ? next : null;
        if (PanelParent.Exists()) PanelParent.Active = m_CurrentMessage is not null;
        if (m_CurrentMessage is null) return;
        ShowMsgDialog(m_CurrentMessage);
        ScaleParent!.LocalScale = Vector3.One;
    }
}
