namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Which button a text prompt has: Close or OK.</summary>
public enum TWTextInputBoxType { YES_NO, OK }

/// <summary>How a text prompt was left.</summary>
public enum TWTextInputBoxResponse { CANCEL, OK }

/// <summary>Receives the answer to a text prompt, with what its field held.</summary>
public delegate void TWTextInputBoxHandler(TWTextInputBoxResponse response, string text);
