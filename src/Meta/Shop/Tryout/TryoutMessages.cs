namespace Velto.Meta;

// Each of the try-out's three offers says that it opened, and then how it was answered.

public sealed class Shop_Tryout_TryOpened : Message;

public sealed class Shop_Tryout_TryClaimed(ShopItem item) : ItemMessage(item);

public sealed class Shop_Tryout_TryDeclined(ShopItem item) : ItemMessage(item);

public sealed class Shop_Tryout_FreeTryOpened : Message;

public sealed class Shop_Tryout_FreeTryClaimed(ShopItem item) : ItemMessage(item);

public sealed class Shop_Tryout_FreeTryDeclined(ShopItem item) : ItemMessage(item);

public sealed class Shop_Tryout_ClaimOpened : Message;

public sealed class Shop_Tryout_ClaimClaimed(ShopItem item) : ItemMessage(item);

public sealed class Shop_Tryout_ClaimDeclained(ShopItem item) : ItemMessage(item);
