using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>The buttons that a message box offers.</summary>
public enum TWMsgBoxType { YES_NO, OK }

/// <summary>The player's answer to a message box.</summary>
public enum TWMsgBoxResponse { YES, NO, OK }

public delegate void TWMsgBoxHandler(TWMsgBoxResponse response);

/// <summary>The game's one modal message box. Requests wait their turn and are shown one at a time.</summary>
public sealed class TWMsgBox : Component
{
    public SceneObject? PanelParent;
    public SceneObject? ScaleParent;
    public Label? TitleLabel;
    public Label? MainTextLabel;
    public Button? ButtonYes;
    public Button? ButtonNo;
    public Button? ButtonOk;

    private static TWMsgBox? _Instance;

    private readonly Queue<TWMsgBoxMessage> m_MessageBoxQueue = new();
    private TWMsgBoxMessage? m_CurrentMessage;

    /// <summary>Queues a request, which comes up at the next update or as soon as those before it are answered.</summary>
    public static void Show(string title, string message, TWMsgBoxType type = TWMsgBoxType.OK, TWMsgBoxHandler? callbackHandle = null)
    {
        if (!_Instance.Exists())
        {
            Log.Warning("TWMsgBox: Show() - _Instance is null!!!");
        }
        else if (_Instance.CanMsgBoxShow())
        {
            _Instance.m_MessageBoxQueue.Enqueue(new(title.ToUpper(CultureInfo.CurrentCulture), message, type, callbackHandle));
        }
        else if (callbackHandle is not null)
        {
            Log.Warning("TWMsgBox: Show() - Could not show message box so invoking function");
            callbackHandle(type == TWMsgBoxType.OK ? TWMsgBoxResponse.OK : TWMsgBoxResponse.YES);
        }
    }

    public static bool IsShowingDialog() => _Instance?.PanelParent is { IsDestroyed: false, Active: true };

    /// <summary>The back key: no to a question, and OK to anything else.</summary>
    public static void EscapePressed() =>
        _Instance?.FinishMsgDialog(_Instance.m_CurrentMessage?.MsgType == TWMsgBoxType.YES_NO ? TWMsgBoxResponse.NO : TWMsgBoxResponse.OK);

    /// <summary>For a request from outside the game, written title#message.</summary>
    public void ShowOkDialogFromExternalRequest(string message)
    {
        if (message.Split('#') is [var title, var text, ..]) Show(title, text);
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnDestroyed()
    {
        if (_Instance == this) _Instance = null;
    }

    protected override void OnStart()
    {
        if (!CanMsgBoxShow()) return;
        ButtonYes.Clicked += ButtonYes_OnClick;
        ButtonNo.Clicked += ButtonNo_OnClick;
        ButtonOk.Clicked += ButtonOk_OnClick;
    }

    protected override void OnUpdate()
    {
        if (m_CurrentMessage is null) ShowNext();
    }

    private static bool IsSet([NotNullWhen(true)] ScenePart? part, [CallerArgumentExpression(nameof(part))] string name = "")
    {
        if (!part.Exists()) Log.Warning($"TWMsgBox: {name} is null");
        return part.Exists();
    }

    private void ButtonYes_OnClick() => FinishMsgDialog(TWMsgBoxResponse.YES);

    private void ButtonNo_OnClick() => FinishMsgDialog(TWMsgBoxResponse.NO);

    private void ButtonOk_OnClick() => FinishMsgDialog(TWMsgBoxResponse.OK);

    [MemberNotNullWhen(true, nameof(PanelParent), nameof(ScaleParent), nameof(TitleLabel), nameof(MainTextLabel))]
    [MemberNotNullWhen(true, nameof(ButtonYes), nameof(ButtonNo), nameof(ButtonOk))]
    private bool CanMsgBoxShow() =>
        IsSet(PanelParent) && IsSet(ScaleParent) && IsSet(TitleLabel) && IsSet(MainTextLabel)
        && IsSet(ButtonYes) && IsSet(ButtonNo) && IsSet(ButtonOk);

    private void ShowNext()
    {
        m_CurrentMessage = null;
        if (m_MessageBoxQueue.TryDequeue(out var next)) ShowMsgDialog(next);
        if (m_CurrentMessage is null && PanelParent.Exists()) PanelParent.Active = false;
    }

    private void ShowMsgDialog(TWMsgBoxMessage message)
    {
        if (!CanMsgBoxShow()) return;
        m_CurrentMessage = message;
        PanelParent.Active = true;
        TitleLabel.Text = message.Title;
        MainTextLabel.Text = message.Message;
        ButtonYes.Owner.Active = ButtonNo.Owner.Active = message.MsgType == TWMsgBoxType.YES_NO;
        ButtonOk.Owner.Active = message.MsgType == TWMsgBoxType.OK;
        ScaleParent.LocalScale = Vector3.One;
    }

    private void FinishMsgDialog(TWMsgBoxResponse response)
    {
        if (m_CurrentMessage is null) return;
        try
        {
            m_CurrentMessage.CallBack?.Invoke(response);
        }
        finally
        {
            // A callback that throws must not leave the player behind a box that never closes.
            ShowNext();
        }
    }

    private sealed record TWMsgBoxMessage(string Title, string Message, TWMsgBoxType MsgType, TWMsgBoxHandler? CallBack);
}
