namespace Zorbel.Net.Handlers;

/// <summary>The pieces in which the item data is sent and stored.</summary>
internal enum ItemPart
{
    Options = 0,
    FirstTemplates = 1,
    LastTemplates = 2,
    Heads = 100,
}
