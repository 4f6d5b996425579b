namespace Kelvane.Game.Letters;

/// <summary>The kinds of letter, as they are stored.</summary>
public enum MAIL_TYPE { M_ORDER = 10, M_SHIPMENT = 100 }
