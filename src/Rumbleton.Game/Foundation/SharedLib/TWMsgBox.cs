using System.Globalization;

namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>The buttons that a message box offers.</summary>
public enum TWMsgBoxType { YES_NO, OK }

/// <summary>The player's answer to a message box.</summary>
public enum TWMsgBoxResponse { YES, NO, OK }

public delegate void TWMsgBoxHandler(TWMsgBoxResponse response);

/// <summary>The game's one modal message box.</summary>
public sealed class TWMsgBox : QueuedDialog<TWMsgBox.TWMsgBoxMessage>
{
    public Label? TitleLabel;
    public Button? ButtonYes;
    public Button? ButtonNo;

    private static TWMsgBox? _Instance;

    /// <summary>Queues a request, which comes up at the next update or as soon as those before it are answered.</summary>
    public static void Show(string title, string message, TWMsgBoxType type = TWMsgBoxType.OK, TWMsgBoxHandler? callbackHandle = null)
    {
        if (!_Instance.Exists())
        {
            Log.Warning("TWMsgBox: Show() - _Instance is null!!!");
            return;
        }

        var unseen = type == TWMsgBoxType.OK ? TWMsgBoxResponse.OK : TWMsgBoxResponse.YES;
        _Instance.Request(
            new(title.ToUpper(CultureInfo.CurrentCulture), message, type, callbackHandle),
            callbackHandle is null ? null : () => callbackHandle(unseen));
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
        ButtonYes!.Clicked += ButtonYes_OnClick;
        ButtonNo!.Clicked += ButtonNo_OnClick;
        ButtonOk!.Clicked += ButtonOk_OnClick;
    }

    private protected override bool CanMsgBoxShow() =>
        IsSet(PanelParent) && IsSet(ScaleParent) && IsSet(TitleLabel) && IsSet(MainTextLabel)
        && IsSet(ButtonYes) && IsSet(ButtonNo) && IsSet(ButtonOk);

    private protected override void ShowMsgDialog(TWMsgBoxMessage message)
    {
        TitleLabel!.Text = message.Title;
        MainTextLabel!.Text = message.Message;
        ButtonYes!.Owner.Active = ButtonNo!.Owner.Active = message.MsgType == TWMsgBoxType.YES_NO;
        ButtonOk!.Owner.Active = message.MsgType == TWMsgBoxType.OK;
    }

    private void ButtonYes_OnClick() => FinishMsgDialog(TWMsgBoxResponse.YES);

    private void ButtonNo_OnClick() => FinishMsgDialog(TWMsgBoxResponse.NO);

    private void ButtonOk_OnClick() => FinishMsgDialog(TWMsgBoxResponse.OK);

    private void FinishMsgDialog(TWMsgBoxResponse response) => Answer(message => message.CallBack?.Invoke(response));

    /// <summary>One request.</summary>
    public sealed record TWMsgBoxMessage(string Title, string Message, TWMsgBoxType MsgType, TWMsgBoxHandler? CallBack);
}
