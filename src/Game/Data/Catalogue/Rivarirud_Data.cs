/*
 * Holds the texts of one encyclopaedia page as plain strings, and an object initialiser must link
 * it to its species record through PonyRef.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>A species' page in the encyclopaedia.</summary>
public sealed class Rivarirud_Data
{
    public PonySelection PonySelection;
    public string Name = "", FolkName = "";
    public string Data_Page1 = "", Data_Page2 = "", Data_Page3 = "", Data_Page4 = "";
    public string Data_Quote = "";
    public string SignatureMove = "";
    public required Pony_Data PonyRef;
}
