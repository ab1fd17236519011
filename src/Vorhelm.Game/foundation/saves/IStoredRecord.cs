namespace Vorhelm.Game;

/// <summary>A save record as its slot sees it, whatever its class: for judging a slot's text before it is written.</summary>
internal interface IStoredRecord
{
    SaveKey Slot { get; }

    /// <summary>Whether the text loads as this record, rather than being set aside as damaged.</summary>
    bool CanRead(string text);
}
