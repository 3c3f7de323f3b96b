/*
 * Builds the table that leads from a command to the code handling it. CreateTable makes an empty
 * table, passes it to the Register method of each topic, adds two forwarded commands and returns
 * it filled. A topic listed here has its handlers bound only through that call, so a new one needs
 * its own line.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Every message that the client acts on, topic by topic.</summary>
internal static class Protocol
{
    public static HandlerTable CreateTable()
    {
        // Created anew on each call, so two calls give two separate tables.
        var table = new HandlerTable();

        LoginHandlers.Register(table);
        ClientHandlers.Register(table);
        GameDataHandlers.Register(table);
        ResourceHandlers.Register(table);

        MapHandlers.Register(table);
        PresenceHandlers.Register(table);
        MonsterHandlers.Register(table);
        BossHandlers.Register(table);
        GroundItemHandlers.Register(table);
        NpcHandlers.Register(table);
        WorldEventHandlers.Register(table);

        PlayerHandlers.Register(table);
        StatHandlers.Register(table);
        MoneyHandlers.Register(table);
        SkillHandlers.Register(table);
        InventoryHandlers.Register(table);
        PetHandlers.Register(table);
        CharacterHandlers.Register(table);
        AppearanceHandlers.Register(table);

        AttackHandlers.Register(table);
        SkillUseHandlers.Register(table);
        ConditionHandlers.Register(table);
        SummonHandlers.Register(table);
        RivalryHandlers.Register(table);

        MenuHandlers.Register(table);
        ChatHandlers.Register(table);
        ShopHandlers.Register(table);
        TradeHandlers.Register(table);
        CombineHandlers.Register(table);
        ClanHandlers.Register(table);
        SocialHandlers.Register(table);
        QuestHandlers.Register(table);
        SideGameHandlers.Register(table);
        AlbumHandlers.Register(table);

        // These two commands go to AutomationHooks through Forward rather than On, and are bound
        // here instead of in a Register method.
        table.Forward(Cmd.EVENT_BOARD, AutomationHooks.HandleMilestoneBoard);
        table.Forward(Cmd.EVENT_WHEEL, AutomationHooks.HandleTreasureWheel);
        return table;
    }
}
