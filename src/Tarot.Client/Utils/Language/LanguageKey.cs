/*
 * Gives compile-time names to translation keys, so that a mistyped name stops the build where a
 * mistyped literal would not. The class holds constants alone: no state, no methods and no order
 * of calls. The value is what a lookup such as Texts.Get receives. Name and value agree except
 * where the value cannot be a C# identifier: the three ordinals and the two GAME_MODE keys for -1.
 * Entries stand in ordinal order of their values, which puts digits before capital letters and
 * capital letters before the underscore; a new key belongs at its place in that order.
 */
namespace Com.Ondrel.Language;

/// <summary>Every translation key that the game ships, as a name the compiler checks.</summary>
public static class LanguageKey
{
    /// <summary>
    /// A C# identifier cannot start with a digit, so the name takes an underscore that the value
    /// lacks. StringUtilsExtensions.ToOrdinalNumber looks up the same string for 1, written there
    /// as a literal, so a rename here would not reach it.
    /// </summary>
    public const string _1ST = "1ST";

    /// <summary>
    /// The underscore is again in the name alone: ToOrdinalNumber(2) asks for "2ND", without it.
    /// </summary>
    public const string _2ND = "2ND";

    /// <summary>
    /// Last of the ordinals with a text of its own. Any other number, 0 and negatives included,
    /// goes through TH_RANKING in ToOrdinalNumber, so 4 gives "4" followed by that text.
    /// </summary>
    public const string _3RD = "3RD";

    /// <summary>
    /// A const is copied into each assembly that uses it. After a change to a value here, the
    /// projects that refer to it have to be rebuilt, or they keep sending the old string.
    /// </summary>
    public const string ADS_BONUS_TITLE = "ADS_BONUS_TITLE";

    public const string ADS_BONUS_WATCH = "ADS_BONUS_WATCH";

    /// <summary>
    /// CONTENT and TITLE are separate keys throughout this class, so rewording one message may mean
    /// two texts to change. CONSENT_ACCEPT and CONSENT_DENY start with another word and therefore
    /// stand much further down.
    /// </summary>
    public const string ADS_CONSENT_CONTENT = "ADS_CONSENT_CONTENT";

    public const string ADS_CONSENT_TITLE = "ADS_CONSENT_TITLE";

    /// <summary>
    /// BREAK and REWARD each have an ENDED and a RUNNING key, so a caller has two choices to make:
    /// which advert, then which state. ADS_ is a different prefix, and a search for ADVERT misses
    /// those keys.
    /// </summary>
    public const string ADVERT_BREAK_ENDED = "ADVERT_BREAK_ENDED";

    public const string ADVERT_BREAK_RUNNING = "ADVERT_BREAK_RUNNING";

    /// <summary>
    /// Kept apart from the unprefixed CONTINUE and from SCRATCH_CONTINUE, so the three texts can
    /// differ in a translation.
    /// </summary>
    public const string ADVERT_CONTINUE = "ADVERT_CONTINUE";

    /// <summary>
    /// Placeholder text comes as a content and title pair, like the consent text above, but under
    /// the ADVERT_ prefix.
    /// </summary>
    public const string ADVERT_PLACEHOLDER_CONTENT = "ADVERT_PLACEHOLDER_CONTENT";

    public const string ADVERT_PLACEHOLDER_TITLE = "ADVERT_PLACEHOLDER_TITLE";

    public const string ADVERT_REWARD_ENDED = "ADVERT_REWARD_ENDED";

    public const string ADVERT_REWARD_RUNNING = "ADVERT_REWARD_RUNNING";

    public const string ADVERT_SKIP = "ADVERT_SKIP";

    /// <summary>
    /// Announcement keys exist for variants 3, 4 and 5. ARENA_VARIANT_, HOME_VARIANT_ and
    /// VARIANT_n_PLAYERS cover the same three numbers, so another variant would need a key in each
    /// of these families.
    /// </summary>
    public const string ARENA_ANNOUNCE_VARIANT_3 = "ARENA_ANNOUNCE_VARIANT_3";

    public const string ARENA_ANNOUNCE_VARIANT_4 = "ARENA_ANNOUNCE_VARIANT_4";

    public const string ARENA_ANNOUNCE_VARIANT_5 = "ARENA_ANNOUNCE_VARIANT_5";

    /// <summary>
    /// This key is also the beginning of the next one. A plain text search for ARENA_CLAIM finds
    /// both, so match the whole word before renaming either.
    /// </summary>
    public const string ARENA_CLAIM = "ARENA_CLAIM";

    public const string ARENA_CLAIM_AND_REGISTER = "ARENA_CLAIM_AND_REGISTER";

    /// <summary>
    /// LOSE and WIN are the only difference between this key and the next. NORMAL_GAME_ has the
    /// same two endings, so the choice is first the kind of game and then the result.
    /// </summary>
    public const string ARENA_GAME_LOSE_DISCONNNECTED_CONTENT = "ARENA_GAME_LOSE_DISCONNNECTED_CONTENT";

    public const string ARENA_GAME_WIN_DISCONNNECTED_CONTENT = "ARENA_GAME_WIN_DISCONNNECTED_CONTENT";

    /// <summary>
    /// One of several jackpot announcements: SLOT_JACKPOT_ANNOUNCEMENT is the slot's, and
    /// END_GAME_JACKPOT belongs to the end of a game. They are independent keys and share no text
    /// through this class.
    /// </summary>
    public const string ARENA_JACKPOT_ANNOUNCEMENT = "ARENA_JACKPOT_ANNOUNCEMENT";

    /// <summary>
    /// The ARENA_LABEL_ keys run to ARENA_LABEL_REGISTER_PRICE. PRICE and REGISTER_PRICE are two of
    /// them, so the shorter name is no abbreviation of the longer.
    /// </summary>
    public const string ARENA_LABEL_CLOSE_REGISTER = "ARENA_LABEL_CLOSE_REGISTER";

    public const string ARENA_LABEL_COMMING = "ARENA_LABEL_COMMING";

    public const string ARENA_LABEL_PRICE = "ARENA_LABEL_PRICE";

    /// <summary>
    /// Stands before ARENA_LABEL_REGISTER_PRICE because the letter E comes before the underscore in
    /// ordinal order. A culture-aware sort can place such pairs differently, so sort these keys by
    /// ordinal comparison.
    /// </summary>
    public const string ARENA_LABEL_REGISTERED = "ARENA_LABEL_REGISTERED";

    public const string ARENA_LABEL_REGISTER_PRICE = "ARENA_LABEL_REGISTER_PRICE";

    /// <summary>
    /// The tab keys of the arena are LAST, LIVE and RANKING. They are not adjacent, because the
    /// order follows the whole string and not the common ending.
    /// </summary>
    public const string ARENA_LAST_TAB = "ARENA_LAST_TAB";

    /// <summary>
    /// Leaving has an INFO and a WARNING text. DUPLICATE_LEAVE_ and GAME_LEAVE_ end in the same two
    /// words, so it is the prefix that tells the three settings apart.
    /// </summary>
    public const string ARENA_LEAVE_INFO = "ARENA_LEAVE_INFO";

    public const string ARENA_LEAVE_WARNING = "ARENA_LEAVE_WARNING";

    public const string ARENA_LIVE_TAB = "ARENA_LIVE_TAB";

    /// <summary>
    /// CHALLENGE_NOT_AVAILABLE has the same ending, while the slot, quest and social keys say
    /// UNAVAILABLE. A search for one wording does not find the other.
    /// </summary>
    public const string ARENA_NOT_AVAILABLE = "ARENA_NOT_AVAILABLE";

    public const string ARENA_PITCH = "ARENA_PITCH";

    /// <summary>
    /// Shares its first words with ARENA_PLAY_TIME_COUNTDOWN, which is an unrelated key in the same
    /// position of the order; a rename by prefix would catch both.
    /// </summary>
    public const string ARENA_PLAY = "ARENA_PLAY";

    public const string ARENA_PLAY_TIME_COUNTDOWN = "ARENA_PLAY_TIME_COUNTDOWN";

    /// <summary>
    /// Its counterpart is ARENA_STANDARD_REDEEM_NOTIFICATION further down. Because they differ
    /// early in the string, the two do not stand together; change them as a pair.
    /// </summary>
    public const string ARENA_PREMIUM_REDEEM_NOTIFICATION = "ARENA_PREMIUM_REDEEM_NOTIFICATION";

    /// <summary>
    /// NOTICE and TAB are two uses under one prefix: a message and the label of a tab.
    /// </summary>
    public const string ARENA_RANKING_NOTICE = "ARENA_RANKING_NOTICE";

    public const string ARENA_RANKING_TAB = "ARENA_RANKING_TAB";

    /// <summary>
    /// Longer than ARENA_LABEL_REGISTERED and not interchangeable with it: this one is named as an
    /// announcement, the other as a label.
    /// </summary>
    public const string ARENA_REGISTERED_ANNOUNCEMENT = "ARENA_REGISTERED_ANNOUNCEMENT";

    /// <summary>
    /// Content, title and a third key, RETIRE, make up this popup. A translation that has only the
    /// usual content and title pair would leave the third without a text.
    /// </summary>
    public const string ARENA_RETIRE_POPUP_CONTENT = "ARENA_RETIRE_POPUP_CONTENT";

    public const string ARENA_RETIRE_POPUP_RETIRE = "ARENA_RETIRE_POPUP_RETIRE";

    public const string ARENA_RETIRE_POPUP_TITLE = "ARENA_RETIRE_POPUP_TITLE";

    /// <summary>
    /// Singular and plural are two keys, and nothing in this class chooses between them. The caller
    /// has to pick by its count, here between WIN and WINS.
    /// </summary>
    public const string ARENA_REWARDLIST_WIN = "ARENA_REWARDLIST_WIN";

    public const string ARENA_REWARDLIST_WINS = "ARENA_REWARDLIST_WINS";

    /// <summary>
    /// Counterpart of ARENA_PREMIUM_REDEEM_NOTIFICATION; the two keys are the same but for STANDARD
    /// and PREMIUM.
    /// </summary>
    public const string ARENA_STANDARD_REDEEM_NOTIFICATION = "ARENA_STANDARD_REDEEM_NOTIFICATION";

    /// <summary>
    /// Four statistics have keys: best rank, best streak, chips and wins. The first two say BEST,
    /// the other two do not.
    /// </summary>
    public const string ARENA_STATS_BEST_RANK = "ARENA_STATS_BEST_RANK";

    public const string ARENA_STATS_BEST_STREAK = "ARENA_STATS_BEST_STREAK";

    public const string ARENA_STATS_CHIPS = "ARENA_STATS_CHIPS";

    public const string ARENA_STATS_WINS = "ARENA_STATS_WINS";

    /// <summary>
    /// Another singular and plural pair. ARENA_STATS_BEST_STREAK is separate, so changing the word
    /// for a streak touches three texts.
    /// </summary>
    public const string ARENA_STREAK = "ARENA_STREAK";

    public const string ARENA_STREAKS = "ARENA_STREAKS";

    public const string ARENA_TITLE = "ARENA_TITLE";

    /// <summary>
    /// Names for variants 3, 4 and 5 without the word ANNOUNCE. The keys with that word are
    /// separate, at the head of the arena group, and both sets have to grow together.
    /// </summary>
    public const string ARENA_VARIANT_3 = "ARENA_VARIANT_3";

    public const string ARENA_VARIANT_4 = "ARENA_VARIANT_4";

    public const string ARENA_VARIANT_5 = "ARENA_VARIANT_5";

    /// <summary>
    /// The only key that starts with ASSET_. The failures of a start have their own prefix,
    /// START_FAILURE_.
    /// </summary>
    public const string ASSET_INITIALIZE = "ASSET_INITIALIZE";

    /// <summary>
    /// The avatar keys use both AVATAR_CART_ and AVATAR_SHOP_. AVATAR_CART_SHOP_TITLE,
    /// AVATAR_SHOP_CART and AVATAR_SHOP_TITLE are three different keys made of much the same words,
    /// so compare the full name.
    /// </summary>
    public const string AVATAR_CART_BALANCE = "AVATAR_CART_BALANCE";

    public const string AVATAR_CART_BUY = "AVATAR_CART_BUY";

    public const string AVATAR_CART_SHOP_TITLE = "AVATAR_CART_SHOP_TITLE";

    public const string AVATAR_CART_TOTAL = "AVATAR_CART_TOTAL";

    /// <summary>
    /// Six categories have a key: beard, clothes, face, glasses, hair and hats. A seventh would
    /// need a constant here and a text under the same string, since this class supplies no
    /// fallback.
    /// </summary>
    public const string AVATAR_CATEGORY_BEARD = "AVATAR_CATEGORY_BEARD";

    public const string AVATAR_CATEGORY_CLOTHES = "AVATAR_CATEGORY_CLOTHES";

    public const string AVATAR_CATEGORY_FACE = "AVATAR_CATEGORY_FACE";

    public const string AVATAR_CATEGORY_GLASSES = "AVATAR_CATEGORY_GLASSES";

    public const string AVATAR_CATEGORY_HAIR = "AVATAR_CATEGORY_HAIR";

    public const string AVATAR_CATEGORY_HATS = "AVATAR_CATEGORY_HATS";

    /// <summary>
    /// FEMALE and MALE stand directly under AVATAR_ and are not part of the AVATAR_CATEGORY_ set.
    /// </summary>
    public const string AVATAR_FEMALE = "AVATAR_FEMALE";

    public const string AVATAR_MALE = "AVATAR_MALE";

    /// <summary>
    /// Failure text for saving; AVATAR_SHOP_SAVE is the action itself. The failure key has no SHOP
    /// in it, so a search for AVATAR_SHOP_SAVE does not lead here.
    /// </summary>
    public const string AVATAR_SAVE_FAILED = "AVATAR_SAVE_FAILED";

    public const string AVATAR_SHOP_CART = "AVATAR_SHOP_CART";

    public const string AVATAR_SHOP_EMPTY = "AVATAR_SHOP_EMPTY";

    /// <summary>
    /// Three keys deal with stock: this one, AVATAR_SHOP_OUT_OF_STOCK and the longer text whose key
    /// adds CONTENT to that.
    /// </summary>
    public const string AVATAR_SHOP_IN_STOCK = "AVATAR_SHOP_IN_STOCK";

    public const string AVATAR_SHOP_NEW = "AVATAR_SHOP_NEW";

    /// <summary>
    /// The short form. The next key extends it with CONTENT, and SCRATCH_OUT_OF_STOCK has a longer
    /// companion too, which ends in HINT.
    /// </summary>
    public const string AVATAR_SHOP_OUT_OF_STOCK = "AVATAR_SHOP_OUT_OF_STOCK";

    public const string AVATAR_SHOP_OUT_OF_STOCK_CONTENT = "AVATAR_SHOP_OUT_OF_STOCK_CONTENT";

    public const string AVATAR_SHOP_RESET_BUTTON = "AVATAR_SHOP_RESET_BUTTON";

    public const string AVATAR_SHOP_SAVE = "AVATAR_SHOP_SAVE";

    /// <summary>
    /// Three orders can be named: bought, new and price. AVATAR_SHOP_NEW also exists without SORT,
    /// so NEW alone does not identify the key.
    /// </summary>
    public const string AVATAR_SHOP_SORT_BOUGHT = "AVATAR_SHOP_SORT_BOUGHT";

    public const string AVATAR_SHOP_SORT_NEW = "AVATAR_SHOP_SORT_NEW";

    public const string AVATAR_SHOP_SORT_PRICE = "AVATAR_SHOP_SORT_PRICE";

    public const string AVATAR_SHOP_TITLE = "AVATAR_SHOP_TITLE";

    /// <summary>
    /// TAROT_BET_ITEM_ROUND and its plural complete the words for an item of this kind, but under
    /// the TAROT_ prefix.
    /// </summary>
    public const string BET_ITEM_POINT = "BET_ITEM_POINT";

    /// <summary>
    /// Five bets have names: bistrot, guinguette, palace, salon and terrasse. They are listed
    /// alphabetically, so their position says nothing about the size of the bet.
    /// </summary>
    public const string BET_NAME_BISTROT = "BET_NAME_BISTROT";

    public const string BET_NAME_GUINGUETTE = "BET_NAME_GUINGUETTE";

    public const string BET_NAME_PALACE = "BET_NAME_PALACE";

    public const string BET_NAME_SALON = "BET_NAME_SALON";

    public const string BET_NAME_TERRASSE = "BET_NAME_TERRASSE";

    /// <summary>
    /// POT and SHARE are the two tips. BET_TIP_ is separate from BET_NAME_ and has no key for a
    /// single named bet.
    /// </summary>
    public const string BET_TIP_POT = "BET_TIP_POT";

    public const string BET_TIP_SHARE = "BET_TIP_SHARE";

    /// <summary>
    /// The reminder about binding. The inbox has its own texts for the subject, from INBOX_BIND to
    /// INBOX_BIND_MESSAGE, and the results of binding are under MESSAGE_POPUP_.
    /// </summary>
    public const string BIND_REMIND_CONTENT = "BIND_REMIND_CONTENT";

    public const string BIND_REMIND_TITLE = "BIND_REMIND_TITLE";

    /// <summary>
    /// A general word without a prefix, like CONTINUE, LATER, NO, OK, OPEN, QUIT, RETRY and YES.
    /// Any screen may use such a key, so a change to its text has to suit them all.
    /// </summary>
    public const string CANCEL = "CANCEL";

    public const string CANNOT_SET_DEFAULT_AVATAR = "CANNOT_SET_DEFAULT_AVATAR";

    /// <summary>
    /// BACKS and FRONTS name the two sides of the cards. The two VIP keys stand between and after
    /// them by spelling alone.
    /// </summary>
    public const string CARD_STYLE_BACKS = "CARD_STYLE_BACKS";

    public const string CARD_STYLE_BECOME_VIP = "CARD_STYLE_BECOME_VIP";

    public const string CARD_STYLE_FRONTS = "CARD_STYLE_FRONTS";

    public const string CARD_STYLE_VIP_NOTICE = "CARD_STYLE_VIP_NOTICE";

    /// <summary>
    /// Not part of CARD_STYLE_; it sorts after that group because S comes before T.
    /// </summary>
    public const string CARD_TAB = "CARD_TAB";

    /// <summary>
    /// The action and its failure are two keys. The failure adds FAILED to the full name of the
    /// action.
    /// </summary>
    public const string CHALLENGE_ACCEPT = "CHALLENGE_ACCEPT";

    public const string CHALLENGE_ACCEPT_FAILED = "CHALLENGE_ACCEPT_FAILED";

    public const string CHALLENGE_COMPLETE = "CHALLENGE_COMPLETE";

    /// <summary>
    /// KINGS has a title of its own beside the general CHALLENGE_TITLE. DUPLICATE_TITLE_KING is yet
    /// another key, with KING in the singular.
    /// </summary>
    public const string CHALLENGE_KINGS_TITLE = "CHALLENGE_KINGS_TITLE";

    public const string CHALLENGE_NOT_AVAILABLE = "CHALLENGE_NOT_AVAILABLE";

    /// <summary>
    /// Several parts of the game have their own PLAY key, among them arena, home, inbox and quest,
    /// so that each can be translated to fit its place.
    /// </summary>
    public const string CHALLENGE_PLAY = "CHALLENGE_PLAY";

    public const string CHALLENGE_REWARD = "CHALLENGE_REWARD";

    public const string CHALLENGE_TITLE = "CHALLENGE_TITLE";

    public const string CHAT_ADMIN = "CHAT_ADMIN";

    /// <summary>
    /// NOTICE, NOTIFICATION and QUESTION are three texts about one action. WARN below has a MESSAGE
    /// and a QUESTION, so the two sets do not match ending for ending.
    /// </summary>
    public const string CHAT_BAN_NOTICE = "CHAT_BAN_NOTICE";

    public const string CHAT_BAN_NOTIFICATION = "CHAT_BAN_NOTIFICATION";

    public const string CHAT_BAN_QUESTION = "CHAT_BAN_QUESTION";

    public const string CHAT_EMPTY = "CHAT_EMPTY";

    /// <summary>
    /// FRIEND and STRANGER are the two groups; a caller needs one of them for each conversation, as
    /// there is no general key.
    /// </summary>
    public const string CHAT_GROUP_FRIEND = "CHAT_GROUP_FRIEND";

    public const string CHAT_GROUP_STRANGER = "CHAT_GROUP_STRANGER";

    /// <summary>
    /// Content and title for a muted player. The menu entries that mute and unmute are
    /// PLAYER_MENU_MUTE and PLAYER_MENU_UNMUTE.
    /// </summary>
    public const string CHAT_MUTED_CONTENT = "CHAT_MUTED_CONTENT";

    public const string CHAT_MUTED_TITLE = "CHAT_MUTED_TITLE";

    /// <summary>
    /// Nine options share this prefix. BLOCK has its opposite in UNBLOCK, while BAN and WARN have
    /// no opposite here.
    /// </summary>
    public const string CHAT_OPTION_BAN = "CHAT_OPTION_BAN";

    public const string CHAT_OPTION_BLOCK = "CHAT_OPTION_BLOCK";

    public const string CHAT_OPTION_INVITE = "CHAT_OPTION_INVITE";

    /// <summary>
    /// OFFER here is an option of the chat. The keys that begin with OFFER_ belong to another
    /// family.
    /// </summary>
    public const string CHAT_OPTION_OFFER = "CHAT_OPTION_OFFER";

    public const string CHAT_OPTION_PROFILE = "CHAT_OPTION_PROFILE";

    /// <summary>
    /// This option and INVITE are separate entries, each with its own text.
    /// </summary>
    public const string CHAT_OPTION_TEAM_UP = "CHAT_OPTION_TEAM_UP";

    public const string CHAT_OPTION_UNBLOCK = "CHAT_OPTION_UNBLOCK";

    public const string CHAT_OPTION_WARN = "CHAT_OPTION_WARN";

    public const string CHAT_OPTION_WRITE = "CHAT_OPTION_WRITE";

    public const string CHAT_PLACEHOLDER = "CHAT_PLACEHOLDER";

    /// <summary>
    /// WARD stands in this key where the two that follow have WARN. The string has to be used as it
    /// stands, and a search for CHAT_WARN does not find it.
    /// </summary>
    public const string CHAT_WARD_NOTIFICATION = "CHAT_WARD_NOTIFICATION";

    public const string CHAT_WARN_MESSAGE = "CHAT_WARN_MESSAGE";

    public const string CHAT_WARN_QUESTION = "CHAT_WARN_QUESTION";

    /// <summary>
    /// Begins with the action, unlike the other quest keys, most of which begin with QUEST_ or
    /// DAILY_QUEST_.
    /// </summary>
    public const string CLAIM_QUEST_REWARD = "CLAIM_QUEST_REWARD";

    /// <summary>
    /// Both CONFIRMATION_ and CONFIRM_ are in use as prefixes. The longer word comes first, because
    /// A sorts before the underscore.
    /// </summary>
    public const string CONFIRMATION_POPUP_LEAVE_ARENA_MESSAGE = "CONFIRMATION_POPUP_LEAVE_ARENA_MESSAGE";

    public const string CONFIRMATION_POPUP_NOTICE_TITLE = "CONFIRMATION_POPUP_NOTICE_TITLE";

    /// <summary>
    /// Three questions or titles share CONFIRM_. They have no common ending, so each is looked up
    /// by its full name.
    /// </summary>
    public const string CONFIRM_BUY_LEAGUE_ITEM = "CONFIRM_BUY_LEAGUE_ITEM";

    public const string CONFIRM_DELETE_ACCOUNT = "CONFIRM_DELETE_ACCOUNT";

    public const string CONFIRM_MESSAGE_TITLE = "CONFIRM_MESSAGE_TITLE";

    /// <summary>
    /// ACCEPT and DENY answer a consent question. The question itself is under ADS_CONSENT_.
    /// </summary>
    public const string CONSENT_ACCEPT = "CONSENT_ACCEPT";

    public const string CONSENT_DENY = "CONSENT_DENY";

    public const string CONTINUE = "CONTINUE";

    /// <summary>
    /// Only DAY and MONTH have a COUNTDOWN_ key. Hours and minutes are in other families: HOURS and
    /// MINUTES without a prefix, SHORT_HOUR, and the OFFLINE_ units.
    /// </summary>
    public const string COUNTDOWN_DAY = "COUNTDOWN_DAY";

    public const string COUNTDOWN_MONTH = "COUNTDOWN_MONTH";

    /// <summary>
    /// The CREATE_TABLE_ keys are separate from PRIVATE_TABLE_CREATE, which has the same two words
    /// in another order.
    /// </summary>
    public const string CREATE_TABLE_INVITE = "CREATE_TABLE_INVITE";

    public const string CREATE_TABLE_TITLE = "CREATE_TABLE_TITLE";

    public const string CREATE_TABLE_TYPE = "CREATE_TABLE_TYPE";

    /// <summary>
    /// CHIP and RUBY are the two credits with a name here, both in the singular. LEAGUE_RUBIES and
    /// SHOP_TAB_CHIPS are plural forms under other prefixes.
    /// </summary>
    public const string CREDIT_TYPE_CHIP = "CREDIT_TYPE_CHIP";

    public const string CREDIT_TYPE_RUBY = "CREDIT_TYPE_RUBY";

    /// <summary>
    /// Text about adverts within the daily login; DAILY_LOGIN_WATCH is the related action. Neither
    /// starts with ADS_, so a search by that prefix misses them.
    /// </summary>
    public const string DAILY_LOGIN_ADS_CONTENT = "DAILY_LOGIN_ADS_CONTENT";

    public const string DAILY_LOGIN_CHIPS = "DAILY_LOGIN_CHIPS";

    public const string DAILY_LOGIN_CYCLE_END = "DAILY_LOGIN_CYCLE_END";

    public const string DAILY_LOGIN_HINT = "DAILY_LOGIN_HINT";

    public const string DAILY_LOGIN_NEXT = "DAILY_LOGIN_NEXT";

    /// <summary>
    /// The reminder and its OFF form are two keys. There is no ON form, so the shorter key has to
    /// serve where the reminder is not off.
    /// </summary>
    public const string DAILY_LOGIN_REMINDER = "DAILY_LOGIN_REMINDER";

    public const string DAILY_LOGIN_REMINDER_OFF = "DAILY_LOGIN_REMINDER_OFF";

    public const string DAILY_LOGIN_TITLE = "DAILY_LOGIN_TITLE";

    public const string DAILY_LOGIN_WATCH = "DAILY_LOGIN_WATCH";

    /// <summary>
    /// LOGIN_DAY and LOGIN_RESCUE are under DAILY_QUEST_, not under DAILY_LOGIN_; the words LOGIN
    /// and QUEST alone do not tell the groups apart.
    /// </summary>
    public const string DAILY_QUEST_LOGIN_DAY = "DAILY_QUEST_LOGIN_DAY";

    /// <summary>
    /// The bare key and the one with COMPLETE cover two states of the rescue.
    /// MESSAGE_POPUP_RESCUE_TRY_AGAIN is the text for a failed attempt.
    /// </summary>
    public const string DAILY_QUEST_LOGIN_RESCUE = "DAILY_QUEST_LOGIN_RESCUE";

    public const string DAILY_QUEST_LOGIN_RESCUE_COMPLETE = "DAILY_QUEST_LOGIN_RESCUE_COMPLETE";

    public const string DAILY_QUEST_POPUP_TITLE = "DAILY_QUEST_POPUP_TITLE";

    /// <summary>
    /// Three keys under DATA_ concern stored data: credentials, folder and settings. Each names one
    /// specific condition, so there is no common title or content among them.
    /// </summary>
    public const string DATA_CREDENTIALS_UNREADABLE = "DATA_CREDENTIALS_UNREADABLE";

    public const string DATA_FOLDER_UNWRITABLE = "DATA_FOLDER_UNWRITABLE";

    public const string DATA_SETTINGS_SET_ASIDE = "DATA_SETTINGS_SET_ASIDE";

    /// <summary>
    /// A unit without a prefix, in the plural, as are HOURS and MINUTES. No singular exists beside
    /// them; OFFLINE_DAY and COUNTDOWN_DAY are keys of other families.
    /// </summary>
    public const string DAYS = "DAYS";

    /// <summary>
    /// Button, failure, hint and title of one form. The question that precedes a deletion is
    /// CONFIRM_DELETE_ACCOUNT, and the e-mail texts start with REQUEST_DELETE_ACCOUNT.
    /// </summary>
    public const string DELETE_ACCOUNT_BUTTON = "DELETE_ACCOUNT_BUTTON";

    public const string DELETE_ACCOUNT_FAILED = "DELETE_ACCOUNT_FAILED";

    public const string DELETE_ACCOUNT_HINT = "DELETE_ACCOUNT_HINT";

    public const string DELETE_ACCOUNT_TITLE = "DELETE_ACCOUNT_TITLE";

    /// <summary>
    /// Three subjects, deals, games and ranking, each have a text and a title. The title's key is
    /// the text's key with TITLE added, so a new subject takes two constants.
    /// </summary>
    public const string DUPLICATE_ABOUT_DEALS = "DUPLICATE_ABOUT_DEALS";

    public const string DUPLICATE_ABOUT_DEALS_TITLE = "DUPLICATE_ABOUT_DEALS_TITLE";

    public const string DUPLICATE_ABOUT_GAMES = "DUPLICATE_ABOUT_GAMES";

    public const string DUPLICATE_ABOUT_GAMES_TITLE = "DUPLICATE_ABOUT_GAMES_TITLE";

    public const string DUPLICATE_ABOUT_RANKING = "DUPLICATE_ABOUT_RANKING";

    public const string DUPLICATE_ABOUT_RANKING_TITLE = "DUPLICATE_ABOUT_RANKING_TITLE";

    /// <summary>
    /// Specific to duplicate play; INGAME_REPORT_CHEAT and the REPORT_POPUP_ keys are about reports
    /// that players send.
    /// </summary>
    public const string DUPLICATE_CHEAT_DETECTED = "DUPLICATE_CHEAT_DETECTED";

    public const string DUPLICATE_COST = "DUPLICATE_COST";

    /// <summary>
    /// The tabs of duplicate play are DESCRIPTION, LEADERBOARD, RULES and TOURNAMENTS, spread over
    /// the group by their spelling.
    /// </summary>
    public const string DUPLICATE_DESCRIPTION_TAB = "DUPLICATE_DESCRIPTION_TAB";

    public const string DUPLICATE_DETAIL_LABEL = "DUPLICATE_DETAIL_LABEL";

    /// <summary>
    /// The end of a game in duplicate play has its own title, time and points. END_GAME_ without
    /// DUPLICATE_ is the separate family for other games.
    /// </summary>
    public const string DUPLICATE_END_GAME_REMAIN_TIME = "DUPLICATE_END_GAME_REMAIN_TIME";

    public const string DUPLICATE_END_GAME_TITLE = "DUPLICATE_END_GAME_TITLE";

    public const string DUPLICATE_END_GAME_TOTAL_POINT = "DUPLICATE_END_GAME_TOTAL_POINT";

    /// <summary>
    /// END_LABEL, END_SOON_WARNING and the END_GAME_ keys share four letters and little else;
    /// END_GAME_ is about a game, the other two do not say so.
    /// </summary>
    public const string DUPLICATE_END_LABEL = "DUPLICATE_END_LABEL";

    public const string DUPLICATE_END_SOON_WARNING = "DUPLICATE_END_SOON_WARNING";

    /// <summary>
    /// FREE is a part of this key and also a key of its own further down. They are looked up
    /// separately.
    /// </summary>
    public const string DUPLICATE_FREE_WITH_VIDEO = "DUPLICATE_FREE_WITH_VIDEO";

    public const string DUPLICATE_GAME_LABEL = "DUPLICATE_GAME_LABEL";

    /// <summary>
    /// HINT belongs to the same LEADERBOARD part as the TAB key after it.
    /// </summary>
    public const string DUPLICATE_LEADERBOARD_HINT = "DUPLICATE_LEADERBOARD_HINT";

    public const string DUPLICATE_LEADERBOARD_TAB = "DUPLICATE_LEADERBOARD_TAB";

    /// <summary>
    /// LEAVE alone is a third text beside INFO and WARNING. The arena and the normal game have no
    /// such bare key; GAME_LEAVE_TITLE is the nearest.
    /// </summary>
    public const string DUPLICATE_LEAVE = "DUPLICATE_LEAVE";

    public const string DUPLICATE_LEAVE_INFO = "DUPLICATE_LEAVE_INFO";

    public const string DUPLICATE_LEAVE_WARNING = "DUPLICATE_LEAVE_WARNING";

    public const string DUPLICATE_LOCATE = "DUPLICATE_LOCATE";

    /// <summary>
    /// An empty state. Lists in general have LIST_EMPTY, and several other families end theirs in
    /// EMPTY.
    /// </summary>
    public const string DUPLICATE_NO_TOURNAMENT = "DUPLICATE_NO_TOURNAMENT";

    public const string DUPLICATE_PAGES = "DUPLICATE_PAGES";

    public const string DUPLICATE_PLAY_LABEL = "DUPLICATE_PLAY_LABEL";

    public const string DUPLICATE_PRIZE_POOL = "DUPLICATE_PRIZE_POOL";

    /// <summary>
    /// The bare key and three longer ones, for several games, for a refusal and for a single game.
    /// The number of games decides between MULTIPLE and SINGLE.
    /// </summary>
    public const string DUPLICATE_REGISTER = "DUPLICATE_REGISTER";

    public const string DUPLICATE_REGISTER_MULTIPLE_GAME_CONTENT = "DUPLICATE_REGISTER_MULTIPLE_GAME_CONTENT";

    public const string DUPLICATE_REGISTER_REFUSED = "DUPLICATE_REGISTER_REFUSED";

    public const string DUPLICATE_REGISTER_SINGLE_GAME_CONTENT = "DUPLICATE_REGISTER_SINGLE_GAME_CONTENT";

    /// <summary>
    /// BANDS and FORMAT are two keys about rewards. FORMAT ends DUPLICATE_ROUND_POINT_FORMAT as
    /// well.
    /// </summary>
    public const string DUPLICATE_REWARD_BANDS = "DUPLICATE_REWARD_BANDS";

    public const string DUPLICATE_REWARD_FORMAT = "DUPLICATE_REWARD_FORMAT";

    /// <summary>
    /// ROUND and ROUNDS are singular and plural, to be chosen by the caller. The plural precedes
    /// ROUND_POINT_FORMAT since S sorts before the underscore.
    /// </summary>
    public const string DUPLICATE_ROUND = "DUPLICATE_ROUND";

    public const string DUPLICATE_ROUNDS = "DUPLICATE_ROUNDS";

    public const string DUPLICATE_ROUND_POINT_FORMAT = "DUPLICATE_ROUND_POINT_FORMAT";

    /// <summary>
    /// RULES, plural, is the tab and RULE, singular, the text after it. The rules of the game
    /// itself are under RULES_ without DUPLICATE_.
    /// </summary>
    public const string DUPLICATE_RULES_TAB = "DUPLICATE_RULES_TAB";

    public const string DUPLICATE_RULE_GENERAL = "DUPLICATE_RULE_GENERAL";

    /// <summary>
    /// The general title and three special ones: daily, king and weekly. A kind of tournament
    /// without a key of its own has only this one to fall back on.
    /// </summary>
    public const string DUPLICATE_TITLE = "DUPLICATE_TITLE";

    public const string DUPLICATE_TITLE_DAILY = "DUPLICATE_TITLE_DAILY";

    public const string DUPLICATE_TITLE_KING = "DUPLICATE_TITLE_KING";

    public const string DUPLICATE_TITLE_WEEKLY = "DUPLICATE_TITLE_WEEKLY";

    /// <summary>
    /// The plural here and the singular in the next key follow the words of the texts, so the
    /// prefix DUPLICATE_TOURNAMENT_ with its underscore does not cover both.
    /// </summary>
    public const string DUPLICATE_TOURNAMENTS_TAB = "DUPLICATE_TOURNAMENTS_TAB";

    public const string DUPLICATE_TOURNAMENT_ABOUT_TO_END_REMIND = "DUPLICATE_TOURNAMENT_ABOUT_TO_END_REMIND";

    /// <summary>
    /// These keys have no DUPLICATE_, ARENA_ or TAROT_ in front. The end of a single round is
    /// another family, TAROT_ROUND_END_.
    /// </summary>
    public const string END_GAME_CHIPS = "END_GAME_CHIPS";

    public const string END_GAME_CLAIM = "END_GAME_CLAIM";

    /// <summary>
    /// A game has three outcomes here: DRAW, LOSE and WIN. The MATCH_RESULT_ pair has only two,
    /// with no key for a draw.
    /// </summary>
    public const string END_GAME_DRAW = "END_GAME_DRAW";

    public const string END_GAME_JACKPOT = "END_GAME_JACKPOT";

    public const string END_GAME_LOSE = "END_GAME_LOSE";

    public const string END_GAME_MATCH_RESULT_LOSE = "END_GAME_MATCH_RESULT_LOSE";

    public const string END_GAME_MATCH_RESULT_WIN = "END_GAME_MATCH_RESULT_WIN";

    /// <summary>
    /// A new match and a replay are two choices with a key each; SEARCHING is the state that can
    /// follow while opponents are sought.
    /// </summary>
    public const string END_GAME_NEW_MATCH = "END_GAME_NEW_MATCH";

    public const string END_GAME_RATING = "END_GAME_RATING";

    public const string END_GAME_REPLAY = "END_GAME_REPLAY";

    public const string END_GAME_RUN_OVER = "END_GAME_RUN_OVER";

    public const string END_GAME_SEARCHING = "END_GAME_SEARCHING";

    public const string END_GAME_WIN = "END_GAME_WIN";

    /// <summary>
    /// DELAYED and REFUSED are different outcomes of a purchase, and the third key is for a package
    /// that is not known. Keep them apart: only one of them says that the purchase may still
    /// arrive.
    /// </summary>
    public const string ERROR_MESSAGE_PURCHASE_DELAYED = "ERROR_MESSAGE_PURCHASE_DELAYED";

    public const string ERROR_MESSAGE_PURCHASE_REFUSED = "ERROR_MESSAGE_PURCHASE_REFUSED";

    public const string ERROR_MESSAGE_UNDEFINED_PACKAGE = "ERROR_MESSAGE_UNDEFINED_PACKAGE";

    /// <summary>
    /// Sits under FACEBOOK_, whereas the sign-in and binding keys have the service's name at the
    /// end, as in SIGN_IN_FACEBOOK.
    /// </summary>
    public const string FACEBOOK_INVITE_FRIEND = "FACEBOOK_INVITE_FRIEND";

    /// <summary>
    /// The family says FORGET, but the link on the login form is LOGIN_FORGOT_PASSWORD. A search
    /// for one form of the verb does not find the other.
    /// </summary>
    public const string FORGET_PASSWORD_ACCOUNT_NOT_EXIST = "FORGET_PASSWORD_ACCOUNT_NOT_EXIST";

    public const string FORGET_PASSWORD_BUTTON = "FORGET_PASSWORD_BUTTON";

    public const string FORGET_PASSWORD_HINT = "FORGET_PASSWORD_HINT";

    /// <summary>
    /// The thanks popup is a second pair of texts beside the form's own FORGET_PASSWORD_TITLE and
    /// FORGET_PASSWORD_HINT.
    /// </summary>
    public const string FORGET_PASSWORD_THANKS_POPUP_CONTENT = "FORGET_PASSWORD_THANKS_POPUP_CONTENT";

    public const string FORGET_PASSWORD_THANKS_POPUP_TITLE = "FORGET_PASSWORD_THANKS_POPUP_TITLE";

    public const string FORGET_PASSWORD_TITLE = "FORGET_PASSWORD_TITLE";

    /// <summary>
    /// The rule for an e-mail address. The next key has FIELD in it and is the name of the field,
    /// not the rule.
    /// </summary>
    public const string FORM_VALIDATION_EMAIL = "FORM_VALIDATION_EMAIL";

    /// <summary>
    /// Four fields have names: e-mail, message, name and password. Names and rules are separate
    /// keys, so one rule can serve several fields.
    /// </summary>
    public const string FORM_VALIDATION_FIELD_EMAIL = "FORM_VALIDATION_FIELD_EMAIL";

    public const string FORM_VALIDATION_FIELD_MESSAGE = "FORM_VALIDATION_FIELD_MESSAGE";

    public const string FORM_VALIDATION_FIELD_NAME = "FORM_VALIDATION_FIELD_NAME";

    public const string FORM_VALIDATION_FIELD_PASS = "FORM_VALIDATION_FIELD_PASS";

    /// <summary>
    /// MAX_LENGTH and MIN_LENGTH are the two limits, and REQUIRED is for a field left empty. The
    /// limits themselves are not part of this class.
    /// </summary>
    public const string FORM_VALIDATION_MAX_LENGTH = "FORM_VALIDATION_MAX_LENGTH";

    public const string FORM_VALIDATION_MIN_LENGTH = "FORM_VALIDATION_MIN_LENGTH";

    public const string FORM_VALIDATION_REQUIRED = "FORM_VALIDATION_REQUIRED";

    public const string FREE = "FREE";

    /// <summary>
    /// Under FRIEND_POPUP_, while PROFILE_REMOVE_FRIEND is the action that the question belongs
    /// with.
    /// </summary>
    public const string FRIEND_POPUP_REMOVE_FRIEND_MESSAGE = "FRIEND_POPUP_REMOVE_FRIEND_MESSAGE";

    /// <summary>
    /// The normal game's texts for leaving. It has INFO and WARNING like the arena and duplicate
    /// play, with a TITLE besides.
    /// </summary>
    public const string GAME_LEAVE_INFO = "GAME_LEAVE_INFO";

    public const string GAME_LEAVE_TITLE = "GAME_LEAVE_TITLE";

    public const string GAME_LEAVE_WARNING = "GAME_LEAVE_WARNING";

    /// <summary>
    /// The value contains GAME_MODE_-1, and a minus sign is not allowed in an identifier; the name
    /// has an underscore in its place, which makes two in a row. Code that derives the key from the
    /// mode number has to produce the minus sign.
    /// </summary>
    public const string GAME_MODE__1_PLAY_AGAINST = "GAME_MODE_-1_PLAY_AGAINST";

    /// <summary>
    /// Name and value differ here as well. For mode -1 the lookup string is
    /// "GAME_MODE_-1_PLAY_WITH", so nameof would give the wrong key.
    /// </summary>
    public const string GAME_MODE__1_PLAY_WITH = "GAME_MODE_-1_PLAY_WITH";

    /// <summary>
    /// Modes 3, 4 and 5 each have an AGAINST and a WITH key, as mode -1 has. There are none for
    /// other modes, so a number outside these four finds no key in this family.
    /// </summary>
    public const string GAME_MODE_3_PLAY_AGAINST = "GAME_MODE_3_PLAY_AGAINST";

    public const string GAME_MODE_3_PLAY_WITH = "GAME_MODE_3_PLAY_WITH";

    public const string GAME_MODE_4_PLAY_AGAINST = "GAME_MODE_4_PLAY_AGAINST";

    public const string GAME_MODE_4_PLAY_WITH = "GAME_MODE_4_PLAY_WITH";

    public const string GAME_MODE_5_PLAY_AGAINST = "GAME_MODE_5_PLAY_AGAINST";

    public const string GAME_MODE_5_PLAY_WITH = "GAME_MODE_5_PLAY_WITH";

    /// <summary>
    /// GAME_NAME and GAME_PLAYER_NAME are unrelated to GAME_MODE_ and take their place after it
    /// because N follows M.
    /// </summary>
    public const string GAME_NAME = "GAME_NAME";

    public const string GAME_PLAYER_NAME = "GAME_PLAYER_NAME";

    /// <summary>
    /// The action and its notification. Only the first is short enough to be a button by its name.
    /// </summary>
    public const string GIFT_ACCEPT = "GIFT_ACCEPT";

    public const string GIFT_ACCEPT_NOTIFICATION = "GIFT_ACCEPT_NOTIFICATION";

    public const string GIFT_HINT = "GIFT_HINT";

    public const string GIFT_NOTIFICATION_CONTENT = "GIFT_NOTIFICATION_CONTENT";

    /// <summary>
    /// RECEIVED and SENT are the two statistics. SENT is close to SEND, the action just before it;
    /// one letter separates the two names up to that point.
    /// </summary>
    public const string GIFT_RECEIVED_STATS = "GIFT_RECEIVED_STATS";

    public const string GIFT_SEND = "GIFT_SEND";

    public const string GIFT_SENT_STATS = "GIFT_SENT_STATS";

    public const string GIFT_TITLE = "GIFT_TITLE";

    /// <summary>
    /// NameUtils.CheckName uses the same string, from a private constant of its own. It puts the
    /// account number after this text, so 42 gives the text and then 42, and it has a built-in word
    /// for when the translation is absent.
    /// </summary>
    public const string GUEST_NAME = "GUEST_NAME";

    /// <summary>
    /// The GUIDE_ keys name subjects to be explained, one key each, without titles. The longer
    /// explanations with titles are under RULES_.
    /// </summary>
    public const string GUIDE_BETS = "GUIDE_BETS";

    public const string GUIDE_BID = "GUIDE_BID";

    public const string GUIDE_CHIPS = "GUIDE_CHIPS";

    public const string GUIDE_DISCARD = "GUIDE_DISCARD";

    public const string GUIDE_FEATURES = "GUIDE_FEATURES";

    /// <summary>
    /// LAST_GAME and LAST_TRICK differ in one word and are easily swapped; TAROT_LAST_TRICK is the
    /// trick's key outside the guide.
    /// </summary>
    public const string GUIDE_LAST_GAME = "GUIDE_LAST_GAME";

    public const string GUIDE_LAST_TRICK = "GUIDE_LAST_TRICK";

    /// <summary>
    /// PARTNER, PARTNER_SEAT and PARTNER_SELF are three cases of one subject. The bare key is the
    /// beginning of the other two, so match the whole word in a search.
    /// </summary>
    public const string GUIDE_PARTNER = "GUIDE_PARTNER";

    public const string GUIDE_PARTNER_SEAT = "GUIDE_PARTNER_SEAT";

    public const string GUIDE_PARTNER_SELF = "GUIDE_PARTNER_SELF";

    public const string GUIDE_PLAY_CARD = "GUIDE_PLAY_CARD";

    public const string GUIDE_PROFILE = "GUIDE_PROFILE";

    public const string GUIDE_SCORE = "GUIDE_SCORE";

    public const string GUIDE_TAKER = "GUIDE_TAKER";

    /// <summary>
    /// Plural, and without a number: the guide has one text for the variants, unlike HOME_VARIANT_3
    /// to HOME_VARIANT_5.
    /// </summary>
    public const string GUIDE_VARIANTS = "GUIDE_VARIANTS";

    /// <summary>
    /// The HOME_ keys are labels of their own even where another family has the same word, as with
    /// ARENA_TITLE. A renamed feature therefore needs a change in both places.
    /// </summary>
    public const string HOME_ARENA = "HOME_ARENA";

    public const string HOME_AVATAR = "HOME_AVATAR";

    public const string HOME_DAILY_LOGIN = "HOME_DAILY_LOGIN";

    public const string HOME_DUPLICATE = "HOME_DUPLICATE";

    /// <summary>
    /// LEAGUE, LEAGUE_TIER and MY_LEAGUE are three keys of the home screen. The names of the tiers
    /// themselves are LEAGUE_TIER_1 to LEAGUE_TIER_6.
    /// </summary>
    public const string HOME_LEAGUE = "HOME_LEAGUE";

    public const string HOME_LEAGUE_TIER = "HOME_LEAGUE_TIER";

    public const string HOME_MINIGAMES = "HOME_MINIGAMES";

    public const string HOME_MY_LEAGUE = "HOME_MY_LEAGUE";

    /// <summary>
    /// The profile has PROFILE_TITLE and PROFILE_OWN_TITLE for its headings; this one is for the
    /// way there from home.
    /// </summary>
    public const string HOME_MY_PROFILE = "HOME_MY_PROFILE";

    public const string HOME_PIGGY_BANK = "HOME_PIGGY_BANK";

    /// <summary>
    /// HOME_PLAY is general, and the numbered HOME_VARIANT_ keys are for one variant each.
    /// </summary>
    public const string HOME_PLAY = "HOME_PLAY";

    public const string HOME_PRIVATE_TABLE = "HOME_PRIVATE_TABLE";

    public const string HOME_QUESTS = "HOME_QUESTS";

    public const string HOME_RULES = "HOME_RULES";

    public const string HOME_SHOP = "HOME_SHOP";

    public const string HOME_SPECIAL_OFFER = "HOME_SPECIAL_OFFER";

    /// <summary>
    /// Variants 3, 4 and 5, as in the arena families. Keep the sets of numbers equal when one is
    /// extended.
    /// </summary>
    public const string HOME_VARIANT_3 = "HOME_VARIANT_3";

    public const string HOME_VARIANT_4 = "HOME_VARIANT_4";

    public const string HOME_VARIANT_5 = "HOME_VARIANT_5";

    /// <summary>
    /// Plural without a prefix. The short form is SHORT_HOUR and the form for time since a player
    /// was last seen is OFFLINE_HOUR or OFFLINE_HOURS.
    /// </summary>
    public const string HOURS = "HOURS";

    /// <summary>
    /// ACCEPT here has REFUSE as its opposite. Profile and consent use DENY, and the league's boost
    /// uses DECLINE, so the negative word differs from family to family.
    /// </summary>
    public const string INBOX_ACCEPT = "INBOX_ACCEPT";

    /// <summary>
    /// The offer to bind an account takes three keys: the action, the postponement and the message.
    /// </summary>
    public const string INBOX_BIND = "INBOX_BIND";

    public const string INBOX_BIND_LATER = "INBOX_BIND_LATER";

    public const string INBOX_BIND_MESSAGE = "INBOX_BIND_MESSAGE";

    public const string INBOX_COLLECT = "INBOX_COLLECT";

    /// <summary>
    /// The empty inbox; NEWS_EMPTY and MESSENGER_NO_FRIEND are the like for its neighbours.
    /// </summary>
    public const string INBOX_EMPTY = "INBOX_EMPTY";

    public const string INBOX_NOTIFICATION = "INBOX_NOTIFICATION";

    public const string INBOX_PLAY = "INBOX_PLAY";

    /// <summary>
    /// Only these two inbox keys have POPUP in them. One is for a friend request, the other for an
    /// invitation that has run out.
    /// </summary>
    public const string INBOX_POPUP_FRIEND_REQUEST_MESSAGE = "INBOX_POPUP_FRIEND_REQUEST_MESSAGE";

    public const string INBOX_POPUP_INVITATION_OUT_DATE = "INBOX_POPUP_INVITATION_OUT_DATE";

    public const string INBOX_REFUSE = "INBOX_REFUSE";

    public const string INBOX_SHOP = "INBOX_SHOP";

    /// <summary>
    /// NEWS and NOTIFICATIONS are the two tabs. INBOX_NOTIFICATION, in the singular, is not a tab.
    /// </summary>
    public const string INBOX_TAB_NEWS = "INBOX_TAB_NEWS";

    public const string INBOX_TAB_NOTIFICATIONS = "INBOX_TAB_NOTIFICATIONS";

    public const string INBOX_TITLE = "INBOX_TITLE";

    /// <summary>
    /// A report from within a game. The general form is REPORT_POPUP_, with numbered types that
    /// this family does not have.
    /// </summary>
    public const string INGAME_REPORT_CHEAT = "INGAME_REPORT_CHEAT";

    public const string INGAME_REPORT_CONTENT = "INGAME_REPORT_CONTENT";

    public const string INGAME_REPORT_TITLE = "INGAME_REPORT_TITLE";

    /// <summary>
    /// INTRO_HOUR belongs to the intro and is not one of the general units.
    /// </summary>
    public const string INTRO_HOUR = "INTRO_HOUR";

    public const string INTRO_PLAY_COMING_SOON = "INTRO_PLAY_COMING_SOON";

    /// <summary>
    /// General and without a prefix; INBOX_BIND_LATER is the version for the offer to bind an
    /// account.
    /// </summary>
    public const string LATER = "LATER";

    /// <summary>
    /// Three bands, down, stay and up, cover what can happen to a place in the league. They are
    /// listed by spelling and not from best to worst.
    /// </summary>
    public const string LEAGUE_BAND_DOWN = "LEAGUE_BAND_DOWN";

    public const string LEAGUE_BAND_STAY = "LEAGUE_BAND_STAY";

    public const string LEAGUE_BAND_UP = "LEAGUE_BAND_UP";

    /// <summary>
    /// ACCEPT and DECLINE are the two answers, and USED is for a boost that has been spent already.
    /// Content and title complete the family.
    /// </summary>
    public const string LEAGUE_BOOST_ACCEPT = "LEAGUE_BOOST_ACCEPT";

    public const string LEAGUE_BOOST_CONTENT = "LEAGUE_BOOST_CONTENT";

    public const string LEAGUE_BOOST_DECLINE = "LEAGUE_BOOST_DECLINE";

    public const string LEAGUE_BOOST_TITLE = "LEAGUE_BOOST_TITLE";

    public const string LEAGUE_BOOST_USED = "LEAGUE_BOOST_USED";

    /// <summary>
    /// LEAGUE_DURATION stands alone; the countdown of the shop is LEAGUE_SHOP_COUNTDOWN.
    /// </summary>
    public const string LEAGUE_DURATION = "LEAGUE_DURATION";

    /// <summary>
    /// CHIPS and TICKETS are the items with a name. The question before buying one is
    /// CONFIRM_BUY_LEAGUE_ITEM, outside this prefix.
    /// </summary>
    public const string LEAGUE_ITEM_CHIPS = "LEAGUE_ITEM_CHIPS";

    public const string LEAGUE_ITEM_TICKETS = "LEAGUE_ITEM_TICKETS";

    /// <summary>
    /// Two keys say LAST: the rank and the ruby reward. They refer back, while LEAGUE_POINTS and
    /// LEAGUE_RUBIES do not say so.
    /// </summary>
    public const string LEAGUE_LAST_RANK = "LEAGUE_LAST_RANK";

    public const string LEAGUE_LAST_RUBY_REWARD = "LEAGUE_LAST_RUBY_REWARD";

    public const string LEAGUE_POINTS = "LEAGUE_POINTS";

    /// <summary>
    /// A range of ranks and a rank being updated are different texts under one prefix.
    /// LEAGUE_SHOP_UPDATING is the second one's counterpart in the shop.
    /// </summary>
    public const string LEAGUE_RANK_RANGE = "LEAGUE_RANK_RANGE";

    public const string LEAGUE_RANK_UPDATING = "LEAGUE_RANK_UPDATING";

    public const string LEAGUE_REQUIRED_GAME = "LEAGUE_REQUIRED_GAME";

    public const string LEAGUE_REWARD_TITLE = "LEAGUE_REWARD_TITLE";

    /// <summary>
    /// RUBIES and the LEAGUE_RULE_RUBIES key below are different: the first is a word, the second
    /// by its name a rule.
    /// </summary>
    public const string LEAGUE_RUBIES = "LEAGUE_RUBIES";

    /// <summary>
    /// Three rules, for points, rubies and stars. Points and rubies also have plain keys under
    /// LEAGUE_; stars have none.
    /// </summary>
    public const string LEAGUE_RULE_POINTS = "LEAGUE_RULE_POINTS";

    public const string LEAGUE_RULE_RUBIES = "LEAGUE_RULE_RUBIES";

    public const string LEAGUE_RULE_STARS = "LEAGUE_RULE_STARS";

    /// <summary>
    /// The league's shop is separate from SHOP_ and AVATAR_SHOP_. It has its own keys for an empty
    /// list, an owned item and a refused purchase.
    /// </summary>
    public const string LEAGUE_SHOP_BUY = "LEAGUE_SHOP_BUY";

    public const string LEAGUE_SHOP_COUNTDOWN = "LEAGUE_SHOP_COUNTDOWN";

    public const string LEAGUE_SHOP_EMPTY = "LEAGUE_SHOP_EMPTY";

    public const string LEAGUE_SHOP_OWNED = "LEAGUE_SHOP_OWNED";

    public const string LEAGUE_SHOP_REFUSED = "LEAGUE_SHOP_REFUSED";

    /// <summary>
    /// The tab in the league that leads to the shop; SHOP_TAB_ with the words the other way round
    /// belongs to the general shop.
    /// </summary>
    public const string LEAGUE_SHOP_TAB = "LEAGUE_SHOP_TAB";

    public const string LEAGUE_SHOP_UPDATING = "LEAGUE_SHOP_UPDATING";

    /// <summary>
    /// Tiers run from 1 to 6 without a gap, and there is no key for 0. Code that builds the key
    /// from a number has to keep within that range.
    /// </summary>
    public const string LEAGUE_TIER_1 = "LEAGUE_TIER_1";

    public const string LEAGUE_TIER_2 = "LEAGUE_TIER_2";

    public const string LEAGUE_TIER_3 = "LEAGUE_TIER_3";

    public const string LEAGUE_TIER_4 = "LEAGUE_TIER_4";

    public const string LEAGUE_TIER_5 = "LEAGUE_TIER_5";

    /// <summary>
    /// The highest tier with a name. A seventh would need a constant here and a text for it.
    /// </summary>
    public const string LEAGUE_TIER_6 = "LEAGUE_TIER_6";

    public const string LEAGUE_TITLE = "LEAGUE_TITLE";

    /// <summary>
    /// Four kinds of task have a START label: adverts, challenge, complete and win. The last three
    /// have IN_PROGRESS as well, while adverts have WATCH instead, so the endings cannot be applied
    /// to all four alike.
    /// </summary>
    public const string LEVEL_ADS_START_LABEL = "LEVEL_ADS_START_LABEL";

    public const string LEVEL_ADS_WATCH_LABEL = "LEVEL_ADS_WATCH_LABEL";

    /// <summary>
    /// IN_PROGRESS precedes START in each pair by spelling, though a task is started first.
    /// </summary>
    public const string LEVEL_CHALLENGE_IN_PROGRESS_LABEL = "LEVEL_CHALLENGE_IN_PROGRESS_LABEL";

    public const string LEVEL_CHALLENGE_START_LABEL = "LEVEL_CHALLENGE_START_LABEL";

    /// <summary>
    /// The claim that follows a finished task. It does not depend on the kind of task, so there is
    /// one key for them all.
    /// </summary>
    public const string LEVEL_CLAIM_LABEL = "LEVEL_CLAIM_LABEL";

    public const string LEVEL_COMPLETE_IN_PROGRESS_LABEL = "LEVEL_COMPLETE_IN_PROGRESS_LABEL";

    public const string LEVEL_COMPLETE_START_LABEL = "LEVEL_COMPLETE_START_LABEL";

    /// <summary>
    /// LEVEL_DONE has no LABEL at the end, and it is not one of the COMPLETE keys above, which
    /// belong to a kind of task.
    /// </summary>
    public const string LEVEL_DONE = "LEVEL_DONE";

    public const string LEVEL_NOTICE_FREE = "LEVEL_NOTICE_FREE";
    /// <summary>
    /// Four keys name a goal without LABEL at the end: playing games, spinning the slot, watching
    /// an advert and winning games.
    /// </summary>
    public const string LEVEL_PLAY_GAMES = "LEVEL_PLAY_GAMES";

    public const string LEVEL_SPIN_SLOT = "LEVEL_SPIN_SLOT";

    public const string LEVEL_TITLE = "LEVEL_TITLE";

    public const string LEVEL_WATCH_ADVERT = "LEVEL_WATCH_ADVERT";

    /// <summary>
    /// A goal, whereas the two keys after it are labels for the same kind of task.
    /// </summary>
    public const string LEVEL_WIN_GAMES = "LEVEL_WIN_GAMES";

    public const string LEVEL_WIN_IN_PROGRESS_LABEL = "LEVEL_WIN_IN_PROGRESS_LABEL";

    public const string LEVEL_WIN_START_LABEL = "LEVEL_WIN_START_LABEL";

    /// <summary>
    /// The failure to open a link and the copy that can take its place are both here, together with
    /// their titles.
    /// </summary>
    public const string LINK_CANNOT_OPEN = "LINK_CANNOT_OPEN";

    public const string LINK_COPIED = "LINK_COPIED";

    public const string LINK_COPIED_TITLE = "LINK_COPIED_TITLE";

    public const string LINK_COPY = "LINK_COPY";

    public const string LINK_NO_BROWSER_TITLE = "LINK_NO_BROWSER_TITLE";

    /// <summary>
    /// The general states of a list: empty, failed and the retry. Families with an EMPTY key of
    /// their own can say more about what is missing.
    /// </summary>
    public const string LIST_EMPTY = "LIST_EMPTY";

    public const string LIST_FAILED = "LIST_FAILED";

    /// <summary>
    /// For a list only. RETRY without a prefix is the general word.
    /// </summary>
    public const string LIST_RETRY = "LIST_RETRY";

    public const string LOGIN_BUTTON = "LOGIN_BUTTON";

    /// <summary>
    /// Spelled FORGOT, while the form that it leads to has keys with FORGET_PASSWORD_.
    /// </summary>
    public const string LOGIN_FORGOT_PASSWORD = "LOGIN_FORGOT_PASSWORD";

    public const string LOGIN_TITLE = "LOGIN_TITLE";

    public const string LUCKY_GIFT_ANNOUNCEMENT = "LUCKY_GIFT_ANNOUNCEMENT";

    /// <summary>
    /// The body and the subject of one mail. They are used together, so a translation needs both.
    /// </summary>
    public const string MAIL_NEW_PASSWORD_BODY = "MAIL_NEW_PASSWORD_BODY";

    public const string MAIL_NEW_PASSWORD_SUBJECT = "MAIL_NEW_PASSWORD_SUBJECT";

    /// <summary>
    /// An announcement. The popups on the same subject are MESSAGE_POPUP_SYSTEM_MAINTENANCE and its
    /// EXIT form.
    /// </summary>
    public const string MAINTENANCE_ANNOUNCEMENT = "MAINTENANCE_ANNOUNCEMENT";

    /// <summary>
    /// Arena messages that are not popups. The popups for the arena have POPUP before ARENA and are
    /// listed further down.
    /// </summary>
    public const string MESSAGE_ARENA_ERROR_CLIENT_VERSION_UNMATCH = "MESSAGE_ARENA_ERROR_CLIENT_VERSION_UNMATCH";

    public const string MESSAGE_ARENA_FINDING_MATCH = "MESSAGE_ARENA_FINDING_MATCH";

    public const string MESSAGE_ARENA_WARNING = "MESSAGE_ARENA_WARNING";

    /// <summary>
    /// The numbers run from 1 to 11 without a gap and then jump: 20 to 22, 30, 39, 50, 60 and 61. A
    /// key built from a number such as 12 has no entry here, so such code needs a case for it.
    /// </summary>
    public const string MESSAGE_CONTENT_1 = "MESSAGE_CONTENT_1";

    /// <summary>
    /// 10 comes right after 1, and 2 only after 11, because the strings are compared character by
    /// character and not as numbers.
    /// </summary>
    public const string MESSAGE_CONTENT_10 = "MESSAGE_CONTENT_10";

    public const string MESSAGE_CONTENT_11 = "MESSAGE_CONTENT_11";

    public const string MESSAGE_CONTENT_2 = "MESSAGE_CONTENT_2";

    /// <summary>
    /// The tens follow their first digit in this order: 20, 21 and 22 stand after 2 and before 3.
    /// </summary>
    public const string MESSAGE_CONTENT_20 = "MESSAGE_CONTENT_20";

    public const string MESSAGE_CONTENT_21 = "MESSAGE_CONTENT_21";

    public const string MESSAGE_CONTENT_22 = "MESSAGE_CONTENT_22";

    public const string MESSAGE_CONTENT_3 = "MESSAGE_CONTENT_3";

    /// <summary>
    /// 30 and 39 are neighbours in the list with no numbers between them; a new 31 would go here.
    /// </summary>
    public const string MESSAGE_CONTENT_30 = "MESSAGE_CONTENT_30";

    public const string MESSAGE_CONTENT_39 = "MESSAGE_CONTENT_39";

    public const string MESSAGE_CONTENT_4 = "MESSAGE_CONTENT_4";

    public const string MESSAGE_CONTENT_5 = "MESSAGE_CONTENT_5";

    /// <summary>
    /// 50 has no companions, and there is no number in the forties. Keep the gaps in mind before
    /// treating the series as a range.
    /// </summary>
    public const string MESSAGE_CONTENT_50 = "MESSAGE_CONTENT_50";

    public const string MESSAGE_CONTENT_6 = "MESSAGE_CONTENT_6";

    /// <summary>
    /// 60 and 61 are the two highest numbers, though 7, 8 and 9 are listed after them.
    /// </summary>
    public const string MESSAGE_CONTENT_60 = "MESSAGE_CONTENT_60";

    public const string MESSAGE_CONTENT_61 = "MESSAGE_CONTENT_61";

    public const string MESSAGE_CONTENT_7 = "MESSAGE_CONTENT_7";

    public const string MESSAGE_CONTENT_8 = "MESSAGE_CONTENT_8";

    /// <summary>
    /// Last in the list but not the highest number. Finding the upper end of the series by the last
    /// entry would give 9 in place of 61.
    /// </summary>
    public const string MESSAGE_CONTENT_9 = "MESSAGE_CONTENT_9";

    /// <summary>
    /// The spelling is the same in name and value, and the value is what is looked up. A change on
    /// one side alone would part this constant from its text.
    /// </summary>
    public const string MESSAGE_DELETING_ACCCOUNT = "MESSAGE_DELETING_ACCCOUNT";

    public const string MESSAGE_GAME_PENALTY = "MESSAGE_GAME_PENALTY";

    /// <summary>
    /// Deleted and not existing are two conditions of an account. FORGET_PASSWORD_ACCOUNT_NOT_EXIST
    /// covers the second for the password form.
    /// </summary>
    public const string MESSAGE_POPUP_ACCOUNT_DELETED_CONTENT = "MESSAGE_POPUP_ACCOUNT_DELETED_CONTENT";

    public const string MESSAGE_POPUP_ACCOUNT_NOT_EXIST = "MESSAGE_POPUP_ACCOUNT_NOT_EXIST";

    /// <summary>
    /// Joining and retiring are refused with different texts. The elimination that follows has a
    /// message and a title.
    /// </summary>
    public const string MESSAGE_POPUP_ARENA_CANT_JOIN = "MESSAGE_POPUP_ARENA_CANT_JOIN";

    public const string MESSAGE_POPUP_ARENA_CANT_RETIRE = "MESSAGE_POPUP_ARENA_CANT_RETIRE";

    public const string MESSAGE_POPUP_ARENA_ELIMINATED_MESSAGE = "MESSAGE_POPUP_ARENA_ELIMINATED_MESSAGE";

    public const string MESSAGE_POPUP_ARENA_ELIMINATED_TITLE = "MESSAGE_POPUP_ARENA_ELIMINATED_TITLE";

    /// <summary>
    /// Binding has one key for success and several for refusal or a question. BIND and UNBIND
    /// differ by two letters, so check which of the two a message is about.
    /// </summary>
    public const string MESSAGE_POPUP_BIND_SUCCESS = "MESSAGE_POPUP_BIND_SUCCESS";

    /// <summary>
    /// CANNOT in this key and CANT in the two after it are both in use; a search for one wording
    /// misses the other.
    /// </summary>
    public const string MESSAGE_POPUP_CANNOT_RECEIVE_GIFT = "MESSAGE_POPUP_CANNOT_RECEIVE_GIFT";

    public const string MESSAGE_POPUP_CANT_BIND_ACCOUNT = "MESSAGE_POPUP_CANT_BIND_ACCOUNT";

    public const string MESSAGE_POPUP_CANT_UNBIND_ACCOUNT = "MESSAGE_POPUP_CANT_UNBIND_ACCOUNT";

    /// <summary>
    /// FORCE_BIND and UNBIND are two questions with opposite effect under the same CONFIRM words.
    /// </summary>
    public const string MESSAGE_POPUP_CONFIRM_FORCE_BIND = "MESSAGE_POPUP_CONFIRM_FORCE_BIND";

    public const string MESSAGE_POPUP_CONFIRM_UNBIND = "MESSAGE_POPUP_CONFIRM_UNBIND";

    /// <summary>
    /// One of several TRY_AGAIN keys, each for one feature: daily login, piggy bank, quest, rescue
    /// and totem. A feature not in that list needs its own.
    /// </summary>
    public const string MESSAGE_POPUP_DAILY_LOGIN_TRY_AGAIN = "MESSAGE_POPUP_DAILY_LOGIN_TRY_AGAIN";

    public const string MESSAGE_POPUP_DISCONNECT_MESSAGE = "MESSAGE_POPUP_DISCONNECT_MESSAGE";

    /// <summary>
    /// The titles for popups are ERROR, GAME_MESSAGE and WARNING, with MESSAGE_POPUP_TITLE as the
    /// general one.
    /// </summary>
    public const string MESSAGE_POPUP_ERROR_TITLE = "MESSAGE_POPUP_ERROR_TITLE";

    /// <summary>
    /// RECIPIENT and REQUESTER tell whose list of friends is full. Swapping them would blame the
    /// wrong player.
    /// </summary>
    public const string MESSAGE_POPUP_FRIEND_LIST_RECIPIENT_FULL = "MESSAGE_POPUP_FRIEND_LIST_RECIPIENT_FULL";

    public const string MESSAGE_POPUP_FRIEND_LIST_REQUESTER_FULL = "MESSAGE_POPUP_FRIEND_LIST_REQUESTER_FULL";

    public const string MESSAGE_POPUP_GAME_MESSAGE_TITLE = "MESSAGE_POPUP_GAME_MESSAGE_TITLE";

    /// <summary>
    /// Content and title for inactivity; KICKOUT after it is a single text without a title of its
    /// own.
    /// </summary>
    public const string MESSAGE_POPUP_INACTIVE_CONTENT = "MESSAGE_POPUP_INACTIVE_CONTENT";

    public const string MESSAGE_POPUP_INACTIVE_TITLE = "MESSAGE_POPUP_INACTIVE_TITLE";

    public const string MESSAGE_POPUP_KICKOUT = "MESSAGE_POPUP_KICKOUT";

    /// <summary>
    /// Apple has a COMPLETE key where Facebook and Google have FAIL. A failed sign-in through Apple
    /// thus has no key of its own and is left with MESSAGE_POPUP_LOGIN_FAIL.
    /// </summary>
    public const string MESSAGE_POPUP_LOGIN_APPLE_COMPLETE = "MESSAGE_POPUP_LOGIN_APPLE_COMPLETE";

    public const string MESSAGE_POPUP_LOGIN_FACEBOOK_FAIL = "MESSAGE_POPUP_LOGIN_FACEBOOK_FAIL";

    public const string MESSAGE_POPUP_LOGIN_FAIL = "MESSAGE_POPUP_LOGIN_FAIL";

    public const string MESSAGE_POPUP_LOGIN_GOOGLE_FAIL = "MESSAGE_POPUP_LOGIN_GOOGLE_FAIL";

    /// <summary>
    /// For the network, while MESSAGE_POPUP_SERVICE_ERROR_CONTENT is for the service. The larger
    /// NO_CONNECTION_POPUP_ family has texts with choices.
    /// </summary>
    public const string MESSAGE_POPUP_NETWORK_ERROR = "MESSAGE_POPUP_NETWORK_ERROR";

    public const string MESSAGE_POPUP_ONLY_ONE_ACCOUNT = "MESSAGE_POPUP_ONLY_ONE_ACCOUNT";

    /// <summary>
    /// PIGGYBANK is one word here and two words, PIGGY_BANK, in the keys that start with it.
    /// </summary>
    public const string MESSAGE_POPUP_PIGGYBANK_TRY_AGAIN = "MESSAGE_POPUP_PIGGYBANK_TRY_AGAIN";

    public const string MESSAGE_POPUP_QUEST_TRY_AGAIN = "MESSAGE_POPUP_QUEST_TRY_AGAIN";

    public const string MESSAGE_POPUP_RESCUE_TRY_AGAIN = "MESSAGE_POPUP_RESCUE_TRY_AGAIN";

    public const string MESSAGE_POPUP_SCRATCH_CARD_NO_ADS = "MESSAGE_POPUP_SCRATCH_CARD_NO_ADS";

    public const string MESSAGE_POPUP_SERVICE_ERROR_CONTENT = "MESSAGE_POPUP_SERVICE_ERROR_CONTENT";

    /// <summary>
    /// With EXIT the key concerns leaving, without it the maintenance itself. Both start with
    /// SYSTEM, which is what keeps them together.
    /// </summary>
    public const string MESSAGE_POPUP_SYSTEM_EXIT_MAINTENANCE = "MESSAGE_POPUP_SYSTEM_EXIT_MAINTENANCE";

    public const string MESSAGE_POPUP_SYSTEM_MAINTENANCE = "MESSAGE_POPUP_SYSTEM_MAINTENANCE";

    /// <summary>
    /// About a table at which players share an address; SAME_IP is the only mention of that among
    /// these keys.
    /// </summary>
    public const string MESSAGE_POPUP_TABLE_SAME_IP = "MESSAGE_POPUP_TABLE_SAME_IP";

    public const string MESSAGE_POPUP_TITLE = "MESSAGE_POPUP_TITLE";

    public const string MESSAGE_POPUP_TOTEM_TRY_AGAIN = "MESSAGE_POPUP_TOTEM_TRY_AGAIN";

    public const string MESSAGE_POPUP_TRY_LOGIN_AGAIN = "MESSAGE_POPUP_TRY_LOGIN_AGAIN";

    /// <summary>
    /// Named for a user who is banned as a whole. CHAT_BAN_NOTICE and CHAT_BAN_NOTIFICATION are for
    /// the chat.
    /// </summary>
    public const string MESSAGE_POPUP_USER_BANNED_MESSAGE = "MESSAGE_POPUP_USER_BANNED_MESSAGE";

    public const string MESSAGE_POPUP_WARNING_TITLE = "MESSAGE_POPUP_WARNING_TITLE";

    /// <summary>
    /// MESSAGE_REMIND_ has CONTENT only, with no title beside it; a popup has to take its title
    /// from elsewhere.
    /// </summary>
    public const string MESSAGE_REMIND_RECONNECT_CONTENT = "MESSAGE_REMIND_RECONNECT_CONTENT";

    /// <summary>
    /// MESSENGER_ and MESSAGE_ are separate families in spite of their common start.
    /// </summary>
    public const string MESSENGER_GAME_INVITE_MESSAGE = "MESSENGER_GAME_INVITE_MESSAGE";

    public const string MESSENGER_INVITE_FRIENDS = "MESSENGER_INVITE_FRIENDS";

    public const string MESSENGER_NO_FRIEND = "MESSENGER_NO_FRIEND";

    public const string MESSENGER_POPUP_LOCK_CHAT = "MESSENGER_POPUP_LOCK_CHAT";

    public const string MESSENGER_PRIVATE_HINT = "MESSENGER_PRIVATE_HINT";

    /// <summary>
    /// FRIENDS, PRIVATE and PUBLIC are the three tabs. PRIVATE and PUBLIC also exist as keys
    /// without a prefix.
    /// </summary>
    public const string MESSENGER_TAB_FRIENDS = "MESSENGER_TAB_FRIENDS";

    public const string MESSENGER_TAB_PRIVATE = "MESSENGER_TAB_PRIVATE";

    public const string MESSENGER_TAB_PUBLIC = "MESSENGER_TAB_PUBLIC";

    public const string MESSENGER_TITLE = "MESSENGER_TITLE";

    /// <summary>
    /// The advert game has six keys: disabled, hint, play, rescue, spent and title. DISABLE and
    /// SPENT are two different reasons for not being able to play.
    /// </summary>
    public const string MINIGAMES_ADS_DISABLE = "MINIGAMES_ADS_DISABLE";

    public const string MINIGAMES_ADS_HINT = "MINIGAMES_ADS_HINT";

    public const string MINIGAMES_ADS_PLAY = "MINIGAMES_ADS_PLAY";

    public const string MINIGAMES_ADS_RESCUE = "MINIGAMES_ADS_RESCUE";

    public const string MINIGAMES_ADS_SPENT = "MINIGAMES_ADS_SPENT";

    public const string MINIGAMES_ADS_TITLE = "MINIGAMES_ADS_TITLE";

    public const string MINIGAMES_PLAY = "MINIGAMES_PLAY";

    /// <summary>
    /// PROMO, PROMO_HINT and PROMO_TITLE form one set; the popup for a promotional code has its own
    /// family, PROMOCODE_POPUP_.
    /// </summary>
    public const string MINIGAMES_PROMO = "MINIGAMES_PROMO";

    public const string MINIGAMES_PROMO_HINT = "MINIGAMES_PROMO_HINT";

    public const string MINIGAMES_PROMO_TITLE = "MINIGAMES_PROMO_TITLE";

    /// <summary>
    /// Scratch cards have a name and a hint here, the slot only a hint. The slot's titles are
    /// SLOT_TITLE and SLOT_SHORT_TITLE.
    /// </summary>
    public const string MINIGAMES_SCRATCH = "MINIGAMES_SCRATCH";

    public const string MINIGAMES_SCRATCH_HINT = "MINIGAMES_SCRATCH_HINT";

    public const string MINIGAMES_SLOT_HINT = "MINIGAMES_SLOT_HINT";

    public const string MINIGAMES_TITLE = "MINIGAMES_TITLE";

    /// <summary>
    /// Plural, like DAYS and HOURS; there is no SECONDS without a prefix.
    /// </summary>
    public const string MINUTES = "MINUTES";

    /// <summary>
    /// Challenge, petit and welcome news have CONTENT, SUMMARY and TITLE. Friends and shop news
    /// have only the last two, so code that treats all five alike must not ask for content.
    /// </summary>
    public const string NEWS_CHALLENGE_CONTENT = "NEWS_CHALLENGE_CONTENT";

    public const string NEWS_CHALLENGE_SUMMARY = "NEWS_CHALLENGE_SUMMARY";

    public const string NEWS_CHALLENGE_TITLE = "NEWS_CHALLENGE_TITLE";

    public const string NEWS_EMPTY = "NEWS_EMPTY";

    /// <summary>
    /// Friends news starts with the summary: there is no CONTENT key for it.
    /// </summary>
    public const string NEWS_FRIENDS_SUMMARY = "NEWS_FRIENDS_SUMMARY";

    public const string NEWS_FRIENDS_TITLE = "NEWS_FRIENDS_TITLE";

    public const string NEWS_ITEM_SEE_MORE_BUTTON = "NEWS_ITEM_SEE_MORE_BUTTON";

    /// <summary>
    /// A full set of three again, as for the challenge news.
    /// </summary>
    public const string NEWS_PETIT_CONTENT = "NEWS_PETIT_CONTENT";

    public const string NEWS_PETIT_SUMMARY = "NEWS_PETIT_SUMMARY";

    public const string NEWS_PETIT_TITLE = "NEWS_PETIT_TITLE";

    /// <summary>
    /// BUTTON_OPEN and OPEN are both under NEWS_POPUP_ and are different keys; only the word BUTTON
    /// tells them apart.
    /// </summary>
    public const string NEWS_POPUP_BUTTON_OPEN = "NEWS_POPUP_BUTTON_OPEN";

    public const string NEWS_POPUP_OPEN = "NEWS_POPUP_OPEN";

    public const string NEWS_POPUP_TITLE = "NEWS_POPUP_TITLE";

    /// <summary>
    /// The second news item without a CONTENT key.
    /// </summary>
    public const string NEWS_SHOP_SUMMARY = "NEWS_SHOP_SUMMARY";

    public const string NEWS_SHOP_TITLE = "NEWS_SHOP_TITLE";

    public const string NEWS_UNREAD = "NEWS_UNREAD";

    /// <summary>
    /// Welcome news. The first screen has another family, WELCOME_, with its own title and text.
    /// </summary>
    public const string NEWS_WELCOME_CONTENT = "NEWS_WELCOME_CONTENT";

    public const string NEWS_WELCOME_SUMMARY = "NEWS_WELCOME_SUMMARY";

    public const string NEWS_WELCOME_TITLE = "NEWS_WELCOME_TITLE";

    /// <summary>
    /// AVAILABLE and REQUIRED are the two degrees of an update: the first can be put off by its
    /// name, the second cannot. NEW_ sorts after NEWS_ because S comes before the underscore.
    /// </summary>
    public const string NEW_VERSION_AVAILABLE = "NEW_VERSION_AVAILABLE";

    public const string NEW_VERSION_REQUIRED = "NEW_VERSION_REQUIRED";

    public const string NEW_VERSION_TITLE = "NEW_VERSION_TITLE";

    public const string NEW_VERSION_UPDATE = "NEW_VERSION_UPDATE";

    /// <summary>
    /// General answer with YES as its opposite. NO_ also begins several longer keys, so search for
    /// the whole word.
    /// </summary>
    public const string NO = "NO";

    /// <summary>
    /// The normal game's counterpart of the two ARENA_GAME_ keys, again with one key for each
    /// result.
    /// </summary>
    public const string NORMAL_GAME_LOSE_DISCONNNECTED_CONTENT = "NORMAL_GAME_LOSE_DISCONNNECTED_CONTENT";

    public const string NORMAL_GAME_WIN_DISCONNNECTED_CONTENT = "NORMAL_GAME_WIN_DISCONNNECTED_CONTENT";

    /// <summary>
    /// The number of players is written as a word here, and not as a digit as in the VARIANT_ keys.
    /// Code that has the number 4 must map it to FOUR, and ANY stands for an invitation without a
    /// fixed number.
    /// </summary>
    public const string NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_ANY_PLAYER =
        "NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_ANY_PLAYER";

    /// <summary>
    /// The words are sorted by letter: any, five, four, three.
    /// </summary>
    public const string NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_FIVE_PLAYER =
        "NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_FIVE_PLAYER";

    public const string NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_FOUR_PLAYER =
        "NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_FOUR_PLAYER";

    /// <summary>
    /// Three is the smallest number with an invitation of its own, which agrees with the variants 3
    /// to 5 in the other families.
    /// </summary>
    public const string NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_THREE_PLAYER =
        "NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_THREE_PLAYER";

    /// <summary>
    /// For rubies; a lack of chips has its own family, NO_MONEY_. NOT_ stands before NO_ because T
    /// precedes the underscore.
    /// </summary>
    public const string NOT_ENOUGH_RUBY = "NOT_ENOUGH_RUBY";

    /// <summary>
    /// ENTER_OFFLINE and GO_ONLINE are opposite buttons of one popup, each with its own verb.
    /// </summary>
    public const string NO_CONNECTION_POPUP_ENTER_OFFLINE_MODE_BUTTON = "NO_CONNECTION_POPUP_ENTER_OFFLINE_MODE_BUTTON";

    public const string NO_CONNECTION_POPUP_GO_ONLINE_MODE_BUTTON = "NO_CONNECTION_POPUP_GO_ONLINE_MODE_BUTTON";

    /// <summary>
    /// Maintenance has a title in this popup and no content key beside it, while a lost connection
    /// has both.
    /// </summary>
    public const string NO_CONNECTION_POPUP_MAINTENACE_TITLE = "NO_CONNECTION_POPUP_MAINTENACE_TITLE";

    public const string NO_CONNECTION_POPUP_NO_CONNECTION_CONTENT = "NO_CONNECTION_POPUP_NO_CONNECTION_CONTENT";

    public const string NO_CONNECTION_POPUP_NO_CONNECTION_TITLE = "NO_CONNECTION_POPUP_NO_CONNECTION_TITLE";

    /// <summary>
    /// AT_TABLE is the case during play. CONTENT, STORE and TITLE make up the popup.
    /// </summary>
    public const string NO_MONEY_AT_TABLE = "NO_MONEY_AT_TABLE";

    public const string NO_MONEY_CONTENT = "NO_MONEY_CONTENT";

    public const string NO_MONEY_STORE = "NO_MONEY_STORE";

    public const string NO_MONEY_TITLE = "NO_MONEY_TITLE";

    /// <summary>
    /// A polite refusal, kept apart from the plain NO.
    /// </summary>
    public const string NO_THANKS = "NO_THANKS";

    /// <summary>
    /// Daily, flash, ladder and weekly offers have a description as well as a name. BONUS and WATCH
    /// have no description, so those two are not kinds of offer in the same sense.
    /// </summary>
    public const string OFFER_BONUS = "OFFER_BONUS";

    public const string OFFER_DAILY = "OFFER_DAILY";

    public const string OFFER_DAILY_DESCRIPTION = "OFFER_DAILY_DESCRIPTION";

    public const string OFFER_FLASH = "OFFER_FLASH";

    public const string OFFER_FLASH_DESCRIPTION = "OFFER_FLASH_DESCRIPTION";

    public const string OFFER_LADDER = "OFFER_LADDER";

    public const string OFFER_LADDER_DESCRIPTION = "OFFER_LADDER_DESCRIPTION";

    public const string OFFER_WATCH = "OFFER_WATCH";

    public const string OFFER_WEEKLY = "OFFER_WEEKLY";

    public const string OFFER_WEEKLY_DESCRIPTION = "OFFER_WEEKLY_DESCRIPTION";

    /// <summary>
    /// The bare state and its opposite ONLINE. The OFFLINE_ units that follow are for a length of
    /// time.
    /// </summary>
    public const string OFFLINE = "OFFLINE";

    /// <summary>
    /// Day, hour and minute come in singular and plural; the caller picks by the count, so 1 takes
    /// this key and 2 the next.
    /// </summary>
    public const string OFFLINE_DAY = "OFFLINE_DAY";

    public const string OFFLINE_DAYS = "OFFLINE_DAYS";

    public const string OFFLINE_HOUR = "OFFLINE_HOUR";

    public const string OFFLINE_HOURS = "OFFLINE_HOURS";

    public const string OFFLINE_MINUTE = "OFFLINE_MINUTE";

    public const string OFFLINE_MINUTES = "OFFLINE_MINUTES";

    /// <summary>
    /// Not a unit: this names the guest of the offline mode, between the minutes and the seconds by
    /// spelling.
    /// </summary>
    public const string OFFLINE_MODE_GUEST = "OFFLINE_MODE_GUEST";

    /// <summary>
    /// Seconds have the plural only. A count of 1 has no key of its own here, unlike the larger
    /// units.
    /// </summary>
    public const string OFFLINE_SECONDS = "OFFLINE_SECONDS";

    public const string OK = "OK";

    public const string ONLINE = "ONLINE";

    public const string OPEN = "OPEN";

    /// <summary>
    /// Logging out is under OPTION_POPUP_, not under SETTINGS_.
    /// </summary>
    public const string OPTION_POPUP_LOGOUT = "OPTION_POPUP_LOGOUT";

    public const string OPTION_POPUP_LOGOUT_TITLE = "OPTION_POPUP_LOGOUT_TITLE";

    /// <summary>
    /// LABEL and TIME belong to the advert that boosts the piggy bank.
    /// </summary>
    public const string PIGGY_BANK_ADS_BOOST_LABEL = "PIGGY_BANK_ADS_BOOST_LABEL";

    public const string PIGGY_BANK_ADS_BOOST_TIME = "PIGGY_BANK_ADS_BOOST_TIME";

    /// <summary>
    /// FILLING and FULL are the two states. The purchase itself is PURCHASE_PIGGY_BANK, which
    /// begins with another word.
    /// </summary>
    public const string PIGGY_BANK_FILLING = "PIGGY_BANK_FILLING";

    public const string PIGGY_BANK_FULL = "PIGGY_BANK_FULL";

    public const string PIGGY_BANK_TITLE = "PIGGY_BANK_TITLE";

    /// <summary>
    /// The menu on a player. ADD_FRIEND and FRIEND are two keys, as are MUTE and UNMUTE: the
    /// current relation decides which of each pair applies.
    /// </summary>
    public const string PLAYER_MENU_ACCOUNT = "PLAYER_MENU_ACCOUNT";

    public const string PLAYER_MENU_ADD_FRIEND = "PLAYER_MENU_ADD_FRIEND";

    public const string PLAYER_MENU_FRIEND = "PLAYER_MENU_FRIEND";

    public const string PLAYER_MENU_MUTE = "PLAYER_MENU_MUTE";

    public const string PLAYER_MENU_RATE = "PLAYER_MENU_RATE";

    public const string PLAYER_MENU_REPORT = "PLAYER_MENU_REPORT";

    public const string PLAYER_MENU_UNMUTE = "PLAYER_MENU_UNMUTE";

    public const string PLAYER_MENU_VICTORIES = "PLAYER_MENU_VICTORIES";

    /// <summary>
    /// A word without a prefix, opposite to PUBLIC; the longer PRIVATE_TABLE_ keys follow it.
    /// </summary>
    public const string PRIVATE = "PRIVATE";

    /// <summary>
    /// CREATE is the action and CREATOR the person; two letters at the end keep them apart.
    /// </summary>
    public const string PRIVATE_TABLE_CREATE = "PRIVATE_TABLE_CREATE";

    public const string PRIVATE_TABLE_CREATOR = "PRIVATE_TABLE_CREATOR";

    public const string PRIVATE_TABLE_EMPTY = "PRIVATE_TABLE_EMPTY";

    public const string PRIVATE_TABLE_HINT = "PRIVATE_TABLE_HINT";

    /// <summary>
    /// An incorrect password and an invalid table are different refusals, so a player can tell
    /// which of the two entries to change.
    /// </summary>
    public const string PRIVATE_TABLE_INCORRECT_PASSWORD_MESSAGE = "PRIVATE_TABLE_INCORRECT_PASSWORD_MESSAGE";

    public const string PRIVATE_TABLE_INVALID_TABLE_MESSAGE = "PRIVATE_TABLE_INVALID_TABLE_MESSAGE";

    /// <summary>
    /// JOIN, PASSWORD and SEARCH each have a HINT key that adds that word to their own. JOIN has a
    /// title as well.
    /// </summary>
    public const string PRIVATE_TABLE_JOIN = "PRIVATE_TABLE_JOIN";

    public const string PRIVATE_TABLE_JOIN_HINT = "PRIVATE_TABLE_JOIN_HINT";

    public const string PRIVATE_TABLE_JOIN_TITLE = "PRIVATE_TABLE_JOIN_TITLE";

    public const string PRIVATE_TABLE_OPEN = "PRIVATE_TABLE_OPEN";

    public const string PRIVATE_TABLE_PASSWORD = "PRIVATE_TABLE_PASSWORD";

    public const string PRIVATE_TABLE_PASSWORD_HINT = "PRIVATE_TABLE_PASSWORD_HINT";

    public const string PRIVATE_TABLE_SEARCH = "PRIVATE_TABLE_SEARCH";

    public const string PRIVATE_TABLE_SEARCH_HINT = "PRIVATE_TABLE_SEARCH_HINT";

    public const string PRIVATE_TABLE_TITLE = "PRIVATE_TABLE_TITLE";

    /// <summary>
    /// ACCEPT and DENY answer a request for friendship, and REQUEST_RECEIVED and REQUEST_SENT tell
    /// from which side it came.
    /// </summary>
    public const string PROFILE_ACCEPT = "PROFILE_ACCEPT";

    public const string PROFILE_ACCOUNT_ID = "PROFILE_ACCOUNT_ID";

    /// <summary>
    /// The opposite is PROFILE_REMOVE_FRIEND. With the two REQUEST_ keys that makes four states of
    /// a friendship to choose from.
    /// </summary>
    public const string PROFILE_ADD_FRIEND = "PROFILE_ADD_FRIEND";

    public const string PROFILE_ARENA = "PROFILE_ARENA";

    public const string PROFILE_AVATAR_SHOP = "PROFILE_AVATAR_SHOP";

    public const string PROFILE_DENY = "PROFILE_DENY";

    public const string PROFILE_GAMES_PLAYED = "PROFILE_GAMES_PLAYED";

    public const string PROFILE_LEAGUE = "PROFILE_LEAGUE";

    /// <summary>
    /// For the player's own profile; PROFILE_TITLE is the form without OWN.
    /// </summary>
    public const string PROFILE_OWN_TITLE = "PROFILE_OWN_TITLE";

    public const string PROFILE_REMOVE_FRIEND = "PROFILE_REMOVE_FRIEND";

    public const string PROFILE_REQUEST_RECEIVED = "PROFILE_REQUEST_RECEIVED";

    public const string PROFILE_REQUEST_SENT = "PROFILE_REQUEST_SENT";

    public const string PROFILE_TAB = "PROFILE_TAB";

    public const string PROFILE_TITLE = "PROFILE_TITLE";

    public const string PROFILE_WIN_RATE = "PROFILE_WIN_RATE";

    /// <summary>
    /// BAN, EXPIRED and INVALID are three reasons for refusing a code, each with its own message.
    /// </summary>
    public const string PROMOCODE_POPUP_BAN_MESSAGE = "PROMOCODE_POPUP_BAN_MESSAGE";

    public const string PROMOCODE_POPUP_EXPIRED_MESSAGE = "PROMOCODE_POPUP_EXPIRED_MESSAGE";

    public const string PROMOCODE_POPUP_HINT = "PROMOCODE_POPUP_HINT";

    public const string PROMOCODE_POPUP_INVALID_MESSAGE = "PROMOCODE_POPUP_INVALID_MESSAGE";

    public const string PROMOCODE_POPUP_PLACEHOLDER = "PROMOCODE_POPUP_PLACEHOLDER";

    public const string PROMOCODE_POPUP_REDEEM = "PROMOCODE_POPUP_REDEEM";

    public const string PROMOCODE_POPUP_TITLE = "PROMOCODE_POPUP_TITLE";

    /// <summary>
    /// Adverts have a title here without content. Quest boost, scratch and slot have both, so code
    /// that walks these subjects must allow for the missing text.
    /// </summary>
    public const string PROMOTE_ADS_TITLE = "PROMOTE_ADS_TITLE";

    public const string PROMOTE_QUEST_BOOST_CONTENT = "PROMOTE_QUEST_BOOST_CONTENT";

    public const string PROMOTE_QUEST_BOOST_TITLE = "PROMOTE_QUEST_BOOST_TITLE";

    public const string PROMOTE_SCRATCH_CONTENT = "PROMOTE_SCRATCH_CONTENT";

    public const string PROMOTE_SCRATCH_TITLE = "PROMOTE_SCRATCH_TITLE";

    public const string PROMOTE_SLOT_CONTENT = "PROMOTE_SLOT_CONTENT";

    public const string PROMOTE_SLOT_TITLE = "PROMOTE_SLOT_TITLE";

    public const string PROMOTE_TRY = "PROMOTE_TRY";

    /// <summary>
    /// PROMOTION_ and PROMOTE_ are separate families; the shorter word comes first.
    /// </summary>
    public const string PROMOTION_DEFAULT_DESCRIPTION = "PROMOTION_DEFAULT_DESCRIPTION";

    /// <summary>
    /// SELL and VIEW are the two limits that can be warned about, one on purchases and one on
    /// showings by their names.
    /// </summary>
    public const string PROMOTION_LIMITED_SELL_WARNING = "PROMOTION_LIMITED_SELL_WARNING";

    public const string PROMOTION_LIMITED_VIEW_WARNING = "PROMOTION_LIMITED_VIEW_WARNING";

    /// <summary>
    /// PROGRESSIVE and PROGRESS both occur. The reset hint is the plain hint's key with RESET
    /// added.
    /// </summary>
    public const string PROMOTION_PROGRESSIVE_REMAIN_TIME = "PROMOTION_PROGRESSIVE_REMAIN_TIME";

    public const string PROMOTION_PROGRESS_HINT = "PROMOTION_PROGRESS_HINT";

    public const string PROMOTION_PROGRESS_HINT_RESET = "PROMOTION_PROGRESS_HINT_RESET";

    public const string PROMOTION_PROGRESS_TITLE = "PROMOTION_PROGRESS_TITLE";

    public const string PUBLIC = "PUBLIC";

    public const string PURCHASE_PIGGY_BANK = "PURCHASE_PIGGY_BANK";

    /// <summary>
    /// Text for adverts among the quests. The boost below is a separate item that is bought.
    /// </summary>
    public const string QUEST_ADS_CONTENT = "QUEST_ADS_CONTENT";

    public const string QUEST_ALL_DONE = "QUEST_ALL_DONE";

    /// <summary>
    /// The boost has a buying action, an item name, a pitch and a running state. Its promotion
    /// elsewhere is PROMOTE_QUEST_BOOST_.
    /// </summary>
    public const string QUEST_BOOST_BUY = "QUEST_BOOST_BUY";

    public const string QUEST_BOOST_ITEM = "QUEST_BOOST_ITEM";

    public const string QUEST_BOOST_PITCH = "QUEST_BOOST_PITCH";

    public const string QUEST_BOOST_RUNNING = "QUEST_BOOST_RUNNING";

    /// <summary>
    /// The state and the notification of it are two keys. QUEST_ALL_DONE is for the whole list and
    /// not for one quest.
    /// </summary>
    public const string QUEST_COMPLETE = "QUEST_COMPLETE";

    public const string QUEST_COMPLETE_NOTIFICATION = "QUEST_COMPLETE_NOTIFICATION";

    public const string QUEST_ENDS_IN = "QUEST_ENDS_IN";

    /// <summary>
    /// Goals are named by what is counted: games, wins, spins or tickets, with the place in front
    /// where it matters. Arena has both games and wins, duplicate play only games.
    /// </summary>
    public const string QUEST_GOAL_ARENA_GAMES = "QUEST_GOAL_ARENA_GAMES";

    public const string QUEST_GOAL_ARENA_WINS = "QUEST_GOAL_ARENA_WINS";

    public const string QUEST_GOAL_DUPLICATE_GAMES = "QUEST_GOAL_DUPLICATE_GAMES";

    /// <summary>
    /// The two FIRST goals are in the singular, being reached by a single game or ticket.
    /// </summary>
    public const string QUEST_GOAL_FIRST_GAME = "QUEST_GOAL_FIRST_GAME";

    public const string QUEST_GOAL_FIRST_TICKET = "QUEST_GOAL_FIRST_TICKET";

    /// <summary>
    /// The general goal is also the beginning of QUEST_GOAL_GAMES_FROM_BET, which adds a condition
    /// on the bet.
    /// </summary>
    public const string QUEST_GOAL_GAMES = "QUEST_GOAL_GAMES";

    public const string QUEST_GOAL_GAMES_FROM_BET = "QUEST_GOAL_GAMES_FROM_BET";

    /// <summary>
    /// Wins on the slot and spins of it are separate goals. QUEST_GOAL_WINS, without SLOT, is the
    /// general one.
    /// </summary>
    public const string QUEST_GOAL_SLOT_WINS = "QUEST_GOAL_SLOT_WINS";

    public const string QUEST_GOAL_SPINS = "QUEST_GOAL_SPINS";

    public const string QUEST_GOAL_WINNING_TICKETS = "QUEST_GOAL_WINNING_TICKETS";

    public const string QUEST_GOAL_WINS = "QUEST_GOAL_WINS";

    public const string QUEST_IN_PROGRESS = "QUEST_IN_PROGRESS";

    public const string QUEST_PLAY = "QUEST_PLAY";

    public const string QUEST_POPUP_TITLE = "QUEST_POPUP_TITLE";

    public const string QUEST_RENEWAL = "QUEST_RENEWAL";

    public const string QUEST_SPECIAL = "QUEST_SPECIAL";

    /// <summary>
    /// DAILY and WEEKLY are the two tabs. QUEST_SPECIAL has no TAB in its key.
    /// </summary>
    public const string QUEST_TAB_DAILY = "QUEST_TAB_DAILY";

    public const string QUEST_TAB_WEEKLY = "QUEST_TAB_WEEKLY";

    public const string QUEST_UNAVAILABLE = "QUEST_UNAVAILABLE";

    public const string QUIT = "QUIT";

    /// <summary>
    /// A player run by the computer has this word in the ranking.
    /// </summary>
    public const string RANKING_COMPUTER = "RANKING_COMPUTER";

    /// <summary>
    /// The ranking's keys are general; arena, league and duplicate play have ranking keys of their
    /// own.
    /// </summary>
    public const string RANKING_EMPTY = "RANKING_EMPTY";

    public const string RANKING_ENDS_IN = "RANKING_ENDS_IN";

    public const string RANKING_POINTS = "RANKING_POINTS";

    public const string RANKING_RANK = "RANKING_RANK";

    public const string RANKING_TAB = "RANKING_TAB";

    /// <summary>
    /// The family for rating the game is small: content, title and the action RATE.
    /// </summary>
    public const string RATING_CONTENT = "RATING_CONTENT";

    public const string RATING_RATE = "RATING_RATE";

    public const string RATING_TITLE = "RATING_TITLE";

    /// <summary>
    /// About totems, which also occur in START_TOTEM_POPUP_CONTENT and
    /// MESSAGE_POPUP_TOTEM_TRY_AGAIN.
    /// </summary>
    public const string REACH_TOTEM_LIMIT = "REACH_TOTEM_LIMIT";

    public const string REDIRECT_WEBSITE_CONTENT = "REDIRECT_WEBSITE_CONTENT";

    public const string REDIRECT_WEBSITE_TITLE = "REDIRECT_WEBSITE_TITLE";

    public const string REFUND_CONTENT = "REFUND_CONTENT";

    public const string REFUND_TITLE = "REFUND_TITLE";

    /// <summary>
    /// Button, hint, refusal and title, the same four parts as for the deletion of an account but
    /// with REFUSED in place of FAILED.
    /// </summary>
    public const string RENAME_BUTTON = "RENAME_BUTTON";

    public const string RENAME_HINT = "RENAME_HINT";

    public const string RENAME_REFUSED = "RENAME_REFUSED";

    public const string RENAME_TITLE = "RENAME_TITLE";

    /// <summary>
    /// The form has fields for e-mail and message, and a key for the case that sending fails. The
    /// thanks for a report sent is a separate pair, REPORT_THANKS_POPUP_.
    /// </summary>
    public const string REPORT_POPUP_CONTENT = "REPORT_POPUP_CONTENT";

    public const string REPORT_POPUP_EMAIL = "REPORT_POPUP_EMAIL";

    public const string REPORT_POPUP_FAILED = "REPORT_POPUP_FAILED";

    public const string REPORT_POPUP_MESSAGE = "REPORT_POPUP_MESSAGE";

    public const string REPORT_POPUP_SEND = "REPORT_POPUP_SEND";

    public const string REPORT_POPUP_TITLE = "REPORT_POPUP_TITLE";

    /// <summary>
    /// The types are told apart by number alone, from 1 to 7. What each stands for is in the
    /// translations, so a new order there would change the meaning of a number that is sent.
    /// </summary>
    public const string REPORT_POPUP_TYPE_1 = "REPORT_POPUP_TYPE_1";

    public const string REPORT_POPUP_TYPE_2 = "REPORT_POPUP_TYPE_2";

    public const string REPORT_POPUP_TYPE_3 = "REPORT_POPUP_TYPE_3";

    public const string REPORT_POPUP_TYPE_4 = "REPORT_POPUP_TYPE_4";

    public const string REPORT_POPUP_TYPE_5 = "REPORT_POPUP_TYPE_5";

    public const string REPORT_POPUP_TYPE_6 = "REPORT_POPUP_TYPE_6";

    /// <summary>
    /// The last type. Code that lists the types by number has to stop here.
    /// </summary>
    public const string REPORT_POPUP_TYPE_7 = "REPORT_POPUP_TYPE_7";

    public const string REPORT_THANKS_POPUP_CONTENT = "REPORT_THANKS_POPUP_CONTENT";

    public const string REPORT_THANKS_POPUP_TITLE = "REPORT_THANKS_POPUP_TITLE";

    /// <summary>
    /// A mail's text and title about the deletion, where the new password mail says BODY and
    /// SUBJECT.
    /// </summary>
    public const string REQUEST_DELETE_ACCOUNT_EMAIL_MESSAGE = "REQUEST_DELETE_ACCOUNT_EMAIL_MESSAGE";

    public const string REQUEST_DELETE_ACCOUNT_EMAIL_TITLE = "REQUEST_DELETE_ACCOUNT_EMAIL_TITLE";

    /// <summary>
    /// COMPLETE and ERROR are the two results of restoring purchases; the action is
    /// SETTINGS_RESTORE.
    /// </summary>
    public const string RESTORE_TRANSACTION_COMPLETE = "RESTORE_TRANSACTION_COMPLETE";

    public const string RESTORE_TRANSACTION_ERROR = "RESTORE_TRANSACTION_ERROR";

    public const string RETRY = "RETRY";

    /// <summary>
    /// RULES_21 and RULES_DOG have only a NAME, while bouts, excuse and petit have a name, a text
    /// and a title. The text is the bare key in those three.
    /// </summary>
    public const string RULES_21_NAME = "RULES_21_NAME";

    /// <summary>
    /// The pattern of this family: the bare key is the text and the same key with TITLE its
    /// heading. A new chapter takes both constants.
    /// </summary>
    public const string RULES_BIDDING = "RULES_BIDDING";

    public const string RULES_BIDDING_TITLE = "RULES_BIDDING_TITLE";

    public const string RULES_BOUTS = "RULES_BOUTS";

    public const string RULES_BOUTS_NAME = "RULES_BOUTS_NAME";

    public const string RULES_BOUTS_TITLE = "RULES_BOUTS_TITLE";

    public const string RULES_CALL = "RULES_CALL";

    public const string RULES_CALL_TITLE = "RULES_CALL_TITLE";

    /// <summary>
    /// CONTRACT in the singular has no title; the plural is the chapter, with text and title. They
    /// differ by one letter.
    /// </summary>
    public const string RULES_CONTRACT = "RULES_CONTRACT";

    public const string RULES_CONTRACTS = "RULES_CONTRACTS";

    public const string RULES_CONTRACTS_TITLE = "RULES_CONTRACTS_TITLE";

    public const string RULES_DEAL = "RULES_DEAL";

    public const string RULES_DEAL_TITLE = "RULES_DEAL_TITLE";

    /// <summary>
    /// DEFENDER and TAKER are names of sides and have no title, in contrast with the chapters
    /// around them.
    /// </summary>
    public const string RULES_DEFENDER = "RULES_DEFENDER";

    public const string RULES_DISCARD = "RULES_DISCARD";

    public const string RULES_DISCARD_TITLE = "RULES_DISCARD_TITLE";

    public const string RULES_DOG_NAME = "RULES_DOG_NAME";

    /// <summary>
    /// A word on its own and not a chapter: there is no title for it.
    /// </summary>
    public const string RULES_EXAMPLE = "RULES_EXAMPLE";

    public const string RULES_EXCUSE = "RULES_EXCUSE";

    public const string RULES_EXCUSE_NAME = "RULES_EXCUSE_NAME";

    public const string RULES_EXCUSE_TITLE = "RULES_EXCUSE_TITLE";

    public const string RULES_FOLLOW = "RULES_FOLLOW";

    public const string RULES_FOLLOW_TITLE = "RULES_FOLLOW_TITLE";

    public const string RULES_GAME = "RULES_GAME";

    public const string RULES_GAME_TITLE = "RULES_GAME_TITLE";

    public const string RULES_GOAL = "RULES_GOAL";

    public const string RULES_GOAL_TITLE = "RULES_GOAL_TITLE";

    /// <summary>
    /// HAND and HANDFUL are different subjects, and the first is the beginning of the second. HAND
    /// has no title, HANDFUL has one.
    /// </summary>
    public const string RULES_HAND = "RULES_HAND";

    public const string RULES_HANDFUL = "RULES_HANDFUL";

    /// <summary>
    /// Three sizes of handful: single, double and triple. The title stands between them because of
    /// its spelling.
    /// </summary>
    public const string RULES_HANDFUL_DOUBLE = "RULES_HANDFUL_DOUBLE";

    public const string RULES_HANDFUL_SINGLE = "RULES_HANDFUL_SINGLE";

    public const string RULES_HANDFUL_TITLE = "RULES_HANDFUL_TITLE";

    public const string RULES_HANDFUL_TRIPLE = "RULES_HANDFUL_TRIPLE";

    public const string RULES_OFFLINE = "RULES_OFFLINE";

    public const string RULES_OFFLINE_TITLE = "RULES_OFFLINE_TITLE";

    public const string RULES_PETIT = "RULES_PETIT";

    public const string RULES_PETIT_NAME = "RULES_PETIT_NAME";

    public const string RULES_PETIT_TITLE = "RULES_PETIT_TITLE";

    /// <summary>
    /// PLAY and PLAYERS have no title. The tab is RULES_TAB_PLAY, a key apart.
    /// </summary>
    public const string RULES_PLAY = "RULES_PLAY";

    public const string RULES_PLAYERS = "RULES_PLAYERS";

    public const string RULES_POINTS = "RULES_POINTS";

    public const string RULES_RUFF = "RULES_RUFF";

    public const string RULES_RUFF_TITLE = "RULES_RUFF_TITLE";

    public const string RULES_SCORE = "RULES_SCORE";

    public const string RULES_SCORE_TITLE = "RULES_SCORE_TITLE";

    public const string RULES_SHARES = "RULES_SHARES";

    public const string RULES_SHARES_TITLE = "RULES_SHARES_TITLE";

    /// <summary>
    /// The rules say SLAM, the contracts CAPOTE and the end of a round CHELEM. Look for all three
    /// words when changing texts on this subject.
    /// </summary>
    public const string RULES_SLAM = "RULES_SLAM";

    public const string RULES_SLAM_TITLE = "RULES_SLAM_TITLE";

    public const string RULES_SUITS = "RULES_SUITS";

    public const string RULES_SUITS_TITLE = "RULES_SUITS_TITLE";

    /// <summary>
    /// RULES_TAB is the tab that leads to the rules, and the five longer keys are the tabs inside:
    /// bids, bonuses, cards, play and score.
    /// </summary>
    public const string RULES_TAB = "RULES_TAB";

    public const string RULES_TAB_BIDS = "RULES_TAB_BIDS";

    public const string RULES_TAB_BONUSES = "RULES_TAB_BONUSES";

    public const string RULES_TAB_CARDS = "RULES_TAB_CARDS";

    public const string RULES_TAB_PLAY = "RULES_TAB_PLAY";

    public const string RULES_TAB_SCORE = "RULES_TAB_SCORE";

    public const string RULES_TAKER = "RULES_TAKER";

    /// <summary>
    /// The points to be reached, as a text with a title. TOTAL after it is a single word without
    /// one.
    /// </summary>
    public const string RULES_TARGET = "RULES_TARGET";

    public const string RULES_TARGET_TITLE = "RULES_TARGET_TITLE";

    public const string RULES_TITLE = "RULES_TITLE";

    public const string RULES_TOTAL = "RULES_TOTAL";

    public const string RULES_TRUMPS = "RULES_TRUMPS";

    public const string RULES_TRUMPS_TITLE = "RULES_TRUMPS_TITLE";

    /// <summary>
    /// The values of the cards. The notepad repeats the subject in another family,
    /// TAROT_NOTEPAD_CARD_HELP_PAGE_.
    /// </summary>
    public const string RULES_VALUES = "RULES_VALUES";

    public const string RULES_VALUES_TITLE = "RULES_VALUES_TITLE";

    /// <summary>
    /// Gold and silver each have a buying action, a ticket, a notification and a tab, so a further
    /// kind of ticket would take four keys.
    /// </summary>
    public const string SCRATCH_BUY_FAILED = "SCRATCH_BUY_FAILED";

    public const string SCRATCH_BUY_GOLD = "SCRATCH_BUY_GOLD";

    public const string SCRATCH_BUY_SILVER = "SCRATCH_BUY_SILVER";

    public const string SCRATCH_CLAIM = "SCRATCH_CLAIM";

    public const string SCRATCH_CONTINUE = "SCRATCH_CONTINUE";

    public const string SCRATCH_EMPTY = "SCRATCH_EMPTY";

    public const string SCRATCH_GOLD_TICKET = "SCRATCH_GOLD_TICKET";

    /// <summary>
    /// The state and its hint. The avatar shop's longer text for the same state ends in CONTENT.
    /// </summary>
    public const string SCRATCH_OUT_OF_STOCK = "SCRATCH_OUT_OF_STOCK";

    public const string SCRATCH_OUT_OF_STOCK_HINT = "SCRATCH_OUT_OF_STOCK_HINT";

    public const string SCRATCH_REDEEM_NOTIFICATION_GOLD = "SCRATCH_REDEEM_NOTIFICATION_GOLD";

    public const string SCRATCH_REDEEM_NOTIFICATION_SILVER = "SCRATCH_REDEEM_NOTIFICATION_SILVER";

    /// <summary>
    /// The general text and two numbered ones, which begin at 1. The bare key is not number 0 in
    /// its name, so code that builds the key must leave out the underscore for it.
    /// </summary>
    public const string SCRATCH_RESULT_DEFAULT = "SCRATCH_RESULT_DEFAULT";

    public const string SCRATCH_RESULT_DEFAULT_1 = "SCRATCH_RESULT_DEFAULT_1";

    public const string SCRATCH_RESULT_DEFAULT_2 = "SCRATCH_RESULT_DEFAULT_2";

    public const string SCRATCH_RESULT_LOSE = "SCRATCH_RESULT_LOSE";

    /// <summary>
    /// No ticket and an unreadable result are separate from losing: in neither case is there a
    /// result to show.
    /// </summary>
    public const string SCRATCH_RESULT_NO_TICKET = "SCRATCH_RESULT_NO_TICKET";

    public const string SCRATCH_RESULT_UNREADABLE = "SCRATCH_RESULT_UNREADABLE";

    /// <summary>
    /// A plain win and one with MULT added. The shorter key is the beginning of the longer.
    /// </summary>
    public const string SCRATCH_RESULT_WIN = "SCRATCH_RESULT_WIN";

    public const string SCRATCH_RESULT_WIN_MULT = "SCRATCH_RESULT_WIN_MULT";

    public const string SCRATCH_SILVER_TICKET = "SCRATCH_SILVER_TICKET";

    public const string SCRATCH_TAB_GOLD = "SCRATCH_TAB_GOLD";

    public const string SCRATCH_TAB_SILVER = "SCRATCH_TAB_SILVER";

    /// <summary>
    /// Singular and plural for any ticket; the gold and silver tickets have the kind in front.
    /// </summary>
    public const string SCRATCH_TICKET = "SCRATCH_TICKET";

    public const string SCRATCH_TICKETS = "SCRATCH_TICKETS";

    public const string SCRATCH_TITLE = "SCRATCH_TITLE";

    public const string SCRATCH_WATCH_AD_BTN = "SCRATCH_WATCH_AD_BTN";

    /// <summary>
    /// The choice of an avatar in a popup. EMPTY and NO_AVATAR are two keys, so an empty list and a
    /// missing avatar can be told apart.
    /// </summary>
    public const string SELECT_AVATAR_POPUP_CONFIRM = "SELECT_AVATAR_POPUP_CONFIRM";

    public const string SELECT_AVATAR_POPUP_EMPTY = "SELECT_AVATAR_POPUP_EMPTY";

    public const string SELECT_AVATAR_POPUP_HINT = "SELECT_AVATAR_POPUP_HINT";

    public const string SELECT_AVATAR_POPUP_NO_AVATAR = "SELECT_AVATAR_POPUP_NO_AVATAR";

    public const string SELECT_AVATAR_POPUP_TITLE = "SELECT_AVATAR_POPUP_TITLE";

    /// <summary>
    /// Labels of the settings. Most are a single word after the prefix, and the features behind
    /// them have longer texts in their own families.
    /// </summary>
    public const string SETTINGS_ACCOUNT = "SETTINGS_ACCOUNT";

    public const string SETTINGS_AUDIO = "SETTINGS_AUDIO";

    public const string SETTINGS_BIND_FACEBOOK = "SETTINGS_BIND_FACEBOOK";

    public const string SETTINGS_DELETE_ACCOUNT = "SETTINGS_DELETE_ACCOUNT";

    public const string SETTINGS_FAN_PAGE = "SETTINGS_FAN_PAGE";

    /// <summary>
    /// FAQ, privacy and terms also occur under WEB_. These are the entries in the settings.
    /// </summary>
    public const string SETTINGS_FAQ = "SETTINGS_FAQ";

    public const string SETTINGS_HELP = "SETTINGS_HELP";

    public const string SETTINGS_LANGUAGE = "SETTINGS_LANGUAGE";

    public const string SETTINGS_MUSIC = "SETTINGS_MUSIC";

    public const string SETTINGS_NOTIFICATIONS = "SETTINGS_NOTIFICATIONS";

    public const string SETTINGS_PRIVACY = "SETTINGS_PRIVACY";

    public const string SETTINGS_RELEVANT_ADS = "SETTINGS_RELEVANT_ADS";

    public const string SETTINGS_REPORT = "SETTINGS_REPORT";

    public const string SETTINGS_RESTORE = "SETTINGS_RESTORE";

    /// <summary>
    /// Sound and music are two entries, with AUDIO as a third key beside them.
    /// </summary>
    public const string SETTINGS_SOUND = "SETTINGS_SOUND";

    public const string SETTINGS_SUBSCRIPTION = "SETTINGS_SUBSCRIPTION";

    public const string SETTINGS_TAB = "SETTINGS_TAB";

    public const string SETTINGS_TERMS = "SETTINGS_TERMS";

    public const string SHOP_BEST_SELLER = "SHOP_BEST_SELLER";

    public const string SHOP_EMPTY = "SHOP_EMPTY";

    /// <summary>
    /// For a purchase meant for another player. The gifts themselves are under GIFT_.
    /// </summary>
    public const string SHOP_GIFT_FOR = "SHOP_GIFT_FOR";

    /// <summary>
    /// Chips, promotion and subscription are the three tabs of the shop.
    /// </summary>
    public const string SHOP_TAB_CHIPS = "SHOP_TAB_CHIPS";

    public const string SHOP_TAB_PROMOTION = "SHOP_TAB_PROMOTION";

    public const string SHOP_TAB_SUBSCRIPTION = "SHOP_TAB_SUBSCRIPTION";

    public const string SHOP_TITLE = "SHOP_TITLE";

    public const string SHOP_VIP_NOTE = "SHOP_VIP_NOTE";

    /// <summary>
    /// Only day and hour have a short form; there is none for minutes.
    /// </summary>
    public const string SHORT_DAY = "SHORT_DAY";

    public const string SHORT_HOUR = "SHORT_HOUR";

    /// <summary>
    /// Five ways to sign in: Apple, e-mail, Facebook, Google and guest. The settings have a binding
    /// key for Facebook alone.
    /// </summary>
    public const string SIGN_IN_APPLE = "SIGN_IN_APPLE";

    public const string SIGN_IN_EMAIL = "SIGN_IN_EMAIL";

    public const string SIGN_IN_FACEBOOK = "SIGN_IN_FACEBOOK";

    public const string SIGN_IN_GOOGLE = "SIGN_IN_GOOGLE";

    public const string SIGN_IN_GUEST = "SIGN_IN_GUEST";

    /// <summary>
    /// OFF and ON for automatic play. OFF comes first because F sorts before N.
    /// </summary>
    public const string SLOT_AUTO_OFF = "SLOT_AUTO_OFF";

    public const string SLOT_AUTO_ON = "SLOT_AUTO_ON";

    public const string SLOT_BET = "SLOT_BET";

    public const string SLOT_GAIN_BONUS = "SLOT_GAIN_BONUS";

    public const string SLOT_GOOD_LUCK = "SLOT_GOOD_LUCK";

    public const string SLOT_HIGH_REWARD_ANNOUNCEMENT = "SLOT_HIGH_REWARD_ANNOUNCEMENT";

    /// <summary>
    /// The word and the announcement are two keys, and the announcement for a high reward is a
    /// third.
    /// </summary>
    public const string SLOT_JACKPOT = "SLOT_JACKPOT";

    public const string SLOT_JACKPOT_ANNOUNCEMENT = "SLOT_JACKPOT_ANNOUNCEMENT";

    public const string SLOT_NO_WINNER = "SLOT_NO_WINNER";

    public const string SLOT_PAYOUTS = "SLOT_PAYOUTS";

    /// <summary>
    /// SHORT_TITLE and TITLE are two lengths of the same heading.
    /// </summary>
    public const string SLOT_SHORT_TITLE = "SLOT_SHORT_TITLE";

    public const string SLOT_SPIN = "SLOT_SPIN";

    public const string SLOT_TITLE = "SLOT_TITLE";

    public const string SLOT_UNAVAILABLE = "SLOT_UNAVAILABLE";

    /// <summary>
    /// WIN and WINNERS differ in meaning, and SLOT_NO_WINNER is the empty state of the latter.
    /// </summary>
    public const string SLOT_WIN = "SLOT_WIN";

    public const string SLOT_WINNERS = "SLOT_WINNERS";

    public const string SOCIAL_UNAVAILABLE = "SOCIAL_UNAVAILABLE";

    public const string SOCIAL_UNAVAILABLE_TITLE = "SOCIAL_UNAVAILABLE_TITLE";

    /// <summary>
    /// Three causes of a failed start, download, outdated and unreachable, share one title. A
    /// further cause needs only a text of its own.
    /// </summary>
    public const string START_FAILURE_DOWNLOAD = "START_FAILURE_DOWNLOAD";

    public const string START_FAILURE_OUTDATED = "START_FAILURE_OUTDATED";

    public const string START_FAILURE_TITLE = "START_FAILURE_TITLE";

    public const string START_FAILURE_UNREACHABLE = "START_FAILURE_UNREACHABLE";

    /// <summary>
    /// Begins with START_, like the failures above, but belongs to a round and not to the start of
    /// the program.
    /// </summary>
    public const string START_ROUND_ANNOUNCEMENT = "START_ROUND_ANNOUNCEMENT";

    public const string START_TOTEM_POPUP_CONTENT = "START_TOTEM_POPUP_CONTENT";

    public const string SUBSCRIBE_BUTTON = "SUBSCRIBE_BUTTON";

    public const string SUBSCRIBE_CYCLE_DETAIL = "SUBSCRIBE_CYCLE_DETAIL";

    /// <summary>
    /// Daily, stack and VIP are the perks. Progress of the stack has its own key,
    /// SUBSCRIBE_STACK_PROGRESS.
    /// </summary>
    public const string SUBSCRIBE_PERK_DAILY = "SUBSCRIBE_PERK_DAILY";

    public const string SUBSCRIBE_PERK_STACK = "SUBSCRIBE_PERK_STACK";

    public const string SUBSCRIBE_PERK_VIP = "SUBSCRIBE_PERK_VIP";

    public const string SUBSCRIBE_PLAN_TITLE = "SUBSCRIBE_PLAN_TITLE";

    /// <summary>
    /// Button, countdown and progress for receiving what a subscription gives.
    /// </summary>
    public const string SUBSCRIBE_RECEIVE_BUTTON = "SUBSCRIBE_RECEIVE_BUTTON";

    public const string SUBSCRIBE_RECEIVE_COUNTDOWN = "SUBSCRIBE_RECEIVE_COUNTDOWN";

    public const string SUBSCRIBE_RECEIVE_PROGRESS = "SUBSCRIBE_RECEIVE_PROGRESS";

    public const string SUBSCRIBE_STACK_PROGRESS = "SUBSCRIBE_STACK_PROGRESS";

    public const string SUBSCRIBE_WELCOME_TITLE = "SUBSCRIBE_WELCOME_TITLE";

    /// <summary>
    /// The surprise has its own failure, empty state and title. RECIPIENT and SEND_ALL cover whom
    /// it goes to.
    /// </summary>
    public const string SURPRISE_BUY_FAILED = "SURPRISE_BUY_FAILED";

    public const string SURPRISE_EMPTY = "SURPRISE_EMPTY";

    public const string SURPRISE_RECIPIENT = "SURPRISE_RECIPIENT";

    public const string SURPRISE_SEND_ALL = "SURPRISE_SEND_ALL";

    public const string SURPRISE_TITLE = "SURPRISE_TITLE";

    public const string SWITCH_ACCOUNT_TITLE = "SWITCH_ACCOUNT_TITLE";

    /// <summary>
    /// For a table's chat without sentences to choose from; the sentences themselves start with
    /// TABLE_SENTENCE_.
    /// </summary>
    public const string TABLE_CHAT_NO_SENTENCES = "TABLE_CHAT_NO_SENTENCES";

    /// <summary>
    /// Inviting at a table has an empty state and a title. The button for it on a new table is
    /// CREATE_TABLE_INVITE.
    /// </summary>
    public const string TABLE_INVITE_EMPTY = "TABLE_INVITE_EMPTY";

    public const string TABLE_INVITE_TITLE = "TABLE_INVITE_TITLE";

    /// <summary>
    /// Twelve ready sentences, one key each. They are listed by spelling, so an order meant for
    /// players has to be kept elsewhere.
    /// </summary>
    public const string TABLE_SENTENCE_AGAIN = "TABLE_SENTENCE_AGAIN";

    public const string TABLE_SENTENCE_BYE = "TABLE_SENTENCE_BYE";

    public const string TABLE_SENTENCE_CLOSE = "TABLE_SENTENCE_CLOSE";

    public const string TABLE_SENTENCE_DOG = "TABLE_SENTENCE_DOG";

    public const string TABLE_SENTENCE_GOOD_LUCK = "TABLE_SENTENCE_GOOD_LUCK";

    public const string TABLE_SENTENCE_HELLO = "TABLE_SENTENCE_HELLO";

    public const string TABLE_SENTENCE_NO_LUCK = "TABLE_SENTENCE_NO_LUCK";

    public const string TABLE_SENTENCE_PETIT = "TABLE_SENTENCE_PETIT";

    public const string TABLE_SENTENCE_SORRY = "TABLE_SENTENCE_SORRY";

    public const string TABLE_SENTENCE_THANKS = "TABLE_SENTENCE_THANKS";

    public const string TABLE_SENTENCE_WELL_PLAYED = "TABLE_SENTENCE_WELL_PLAYED";

    public const string TABLE_SENTENCE_YOUR_TURN = "TABLE_SENTENCE_YOUR_TURN";

    public const string TABLE_SETUP_VARIANT = "TABLE_SETUP_VARIANT";

    /// <summary>
    /// Eight announcements: GUARD, GUARD_AGAINST, GUARD_WITHOUT and TOMA, each with CAPOTE in front
    /// and without it. The prefix is spelled ANNOUCE in the value too, so a search for ANNOUNCE
    /// does not find these keys.
    /// </summary>
    public const string TAROT_ANNOUCE_CONTRACT_CAPOTE_GUARD = "TAROT_ANNOUCE_CONTRACT_CAPOTE_GUARD";

    public const string TAROT_ANNOUCE_CONTRACT_CAPOTE_GUARD_AGAINST = "TAROT_ANNOUCE_CONTRACT_CAPOTE_GUARD_AGAINST";

    public const string TAROT_ANNOUCE_CONTRACT_CAPOTE_GUARD_WITHOUT = "TAROT_ANNOUCE_CONTRACT_CAPOTE_GUARD_WITHOUT";

    public const string TAROT_ANNOUCE_CONTRACT_CAPOTE_TOMA = "TAROT_ANNOUCE_CONTRACT_CAPOTE_TOMA";

    /// <summary>
    /// From here the same four contracts without CAPOTE. The bare GUARD is the beginning of the two
    /// longer keys that follow.
    /// </summary>
    public const string TAROT_ANNOUCE_CONTRACT_GUARD = "TAROT_ANNOUCE_CONTRACT_GUARD";

    public const string TAROT_ANNOUCE_CONTRACT_GUARD_AGAINST = "TAROT_ANNOUCE_CONTRACT_GUARD_AGAINST";

    public const string TAROT_ANNOUCE_CONTRACT_GUARD_WITHOUT = "TAROT_ANNOUCE_CONTRACT_GUARD_WITHOUT";

    public const string TAROT_ANNOUCE_CONTRACT_TOMA = "TAROT_ANNOUCE_CONTRACT_TOMA";

    /// <summary>
    /// Sixteen keys in all: the first letter is C, D, R or V, the second C, D, H or S. Both
    /// positions can hold C and D, so the order of the letters counts.
    /// </summary>
    public const string TAROT_ANNOUCE_PARTNER_CARD_CC = "TAROT_ANNOUCE_PARTNER_CARD_CC";

    /// <summary>
    /// CD and the later DC are different keys. Code that puts the two letters together the wrong
    /// way round would still find an entry, only not the right one.
    /// </summary>
    public const string TAROT_ANNOUCE_PARTNER_CARD_CD = "TAROT_ANNOUCE_PARTNER_CARD_CD";

    public const string TAROT_ANNOUCE_PARTNER_CARD_CH = "TAROT_ANNOUCE_PARTNER_CARD_CH";

    public const string TAROT_ANNOUCE_PARTNER_CARD_CS = "TAROT_ANNOUCE_PARTNER_CARD_CS";

    public const string TAROT_ANNOUCE_PARTNER_CARD_DC = "TAROT_ANNOUCE_PARTNER_CARD_DC";

    public const string TAROT_ANNOUCE_PARTNER_CARD_DD = "TAROT_ANNOUCE_PARTNER_CARD_DD";

    public const string TAROT_ANNOUCE_PARTNER_CARD_DH = "TAROT_ANNOUCE_PARTNER_CARD_DH";

    public const string TAROT_ANNOUCE_PARTNER_CARD_DS = "TAROT_ANNOUCE_PARTNER_CARD_DS";

    public const string TAROT_ANNOUCE_PARTNER_CARD_RC = "TAROT_ANNOUCE_PARTNER_CARD_RC";

    public const string TAROT_ANNOUCE_PARTNER_CARD_RD = "TAROT_ANNOUCE_PARTNER_CARD_RD";

    public const string TAROT_ANNOUCE_PARTNER_CARD_RH = "TAROT_ANNOUCE_PARTNER_CARD_RH";

    public const string TAROT_ANNOUCE_PARTNER_CARD_RS = "TAROT_ANNOUCE_PARTNER_CARD_RS";

    public const string TAROT_ANNOUCE_PARTNER_CARD_VC = "TAROT_ANNOUCE_PARTNER_CARD_VC";

    public const string TAROT_ANNOUCE_PARTNER_CARD_VD = "TAROT_ANNOUCE_PARTNER_CARD_VD";

    public const string TAROT_ANNOUCE_PARTNER_CARD_VH = "TAROT_ANNOUCE_PARTNER_CARD_VH";

    public const string TAROT_ANNOUCE_PARTNER_CARD_VS = "TAROT_ANNOUCE_PARTNER_CARD_VS";

    /// <summary>
    /// Singular and plural of the rounds in a bet; BET_ITEM_POINT is the related key without
    /// TAROT_.
    /// </summary>
    public const string TAROT_BET_ITEM_ROUND = "TAROT_BET_ITEM_ROUND";

    public const string TAROT_BET_ITEM_ROUNDS = "TAROT_BET_ITEM_ROUNDS";

    /// <summary>
    /// Passing while bidding. TAROT_PASS is a second key for the same word, without BID.
    /// </summary>
    public const string TAROT_BID_PASS = "TAROT_BID_PASS";

    /// <summary>
    /// The stake has a form for capote, which adds that word to this key.
    /// </summary>
    public const string TAROT_BID_STAKE = "TAROT_BID_STAKE";

    public const string TAROT_BID_STAKE_CAPOTE = "TAROT_BID_STAKE_CAPOTE";

    public const string TAROT_BID_TITLE = "TAROT_BID_TITLE";

    public const string TAROT_CAPOTE = "TAROT_CAPOTE";

    /// <summary>
    /// The names of the eight contracts, with the same parts in the same order as the
    /// announcements. A contract added to one of the two families is needed in the other.
    /// </summary>
    public const string TAROT_CONTRACT_CAPOTE_GUARD = "TAROT_CONTRACT_CAPOTE_GUARD";

    public const string TAROT_CONTRACT_CAPOTE_GUARD_AGAINST = "TAROT_CONTRACT_CAPOTE_GUARD_AGAINST";

    public const string TAROT_CONTRACT_CAPOTE_GUARD_WITHOUT = "TAROT_CONTRACT_CAPOTE_GUARD_WITHOUT";

    public const string TAROT_CONTRACT_CAPOTE_TOMA = "TAROT_CONTRACT_CAPOTE_TOMA";

    /// <summary>
    /// Without CAPOTE; together with the group above these make up the eight.
    /// </summary>
    public const string TAROT_CONTRACT_GUARD = "TAROT_CONTRACT_GUARD";

    public const string TAROT_CONTRACT_GUARD_AGAINST = "TAROT_CONTRACT_GUARD_AGAINST";

    public const string TAROT_CONTRACT_GUARD_WITHOUT = "TAROT_CONTRACT_GUARD_WITHOUT";

    public const string TAROT_CONTRACT_TOMA = "TAROT_CONTRACT_TOMA";

    public const string TAROT_DISCARD = "TAROT_DISCARD";

    /// <summary>
    /// Four effects have a text: capote, excuse, petit and poignee.
    /// </summary>
    public const string TAROT_EFFECT_CAPOTE = "TAROT_EFFECT_CAPOTE";

    public const string TAROT_EFFECT_EXCUSE = "TAROT_EFFECT_EXCUSE";

    public const string TAROT_EFFECT_PETIT = "TAROT_EFFECT_PETIT";

    public const string TAROT_EFFECT_POIGNEE = "TAROT_EFFECT_POIGNEE";

    /// <summary>
    /// The jackpot tab names first and second rank and has one label for the others, so ranks from
    /// the third on share a text.
    /// </summary>
    public const string TAROT_JACKPOT_TAB_CHIP_TITLE = "TAROT_JACKPOT_TAB_CHIP_TITLE";

    public const string TAROT_JACKPOT_TAB_FIRST_RANK_LABEL = "TAROT_JACKPOT_TAB_FIRST_RANK_LABEL";

    public const string TAROT_JACKPOT_TAB_OTHERS_RANK_LABEL = "TAROT_JACKPOT_TAB_OTHERS_RANK_LABEL";

    public const string TAROT_JACKPOT_TAB_POT_LABEL = "TAROT_JACKPOT_TAB_POT_LABEL";

    public const string TAROT_JACKPOT_TAB_RANK_TITLE = "TAROT_JACKPOT_TAB_RANK_TITLE";

    public const string TAROT_JACKPOT_TAB_SECOND_RANK_LABEL = "TAROT_JACKPOT_TAB_SECOND_RANK_LABEL";

    public const string TAROT_LAST_TRICK = "TAROT_LAST_TRICK";

    /// <summary>
    /// BOUTS_HELP_PAGE has only a title; the scores by number of bouts are under CARD_HELP_PAGE.
    /// </summary>
    public const string TAROT_NOTEPAD_BOUTS_HELP_PAGE_TITLE = "TAROT_NOTEPAD_BOUTS_HELP_PAGE_TITLE";

    /// <summary>
    /// Each subject on this page has a SCORE and a SUBTITLE: jack, king, knight, queen and the
    /// rest, and zero to three bouts. That makes nine pairs, and a new subject needs both keys.
    /// </summary>
    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_JACK_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_JACK_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_JACK_SUBTITLE = "TAROT_NOTEPAD_CARD_HELP_PAGE_JACK_SUBTITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_KING_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_KING_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_KING_SUBTITLE = "TAROT_NOTEPAD_CARD_HELP_PAGE_KING_SUBTITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_KNIGHT_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_KNIGHT_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_KNIGHT_SUBTITLE = "TAROT_NOTEPAD_CARD_HELP_PAGE_KNIGHT_SUBTITLE";

    /// <summary>
    /// The number of bouts is written as a word, and BOUTS stays plural even after ONE. Code that
    /// starts from a count has to map 0, 1, 2 and 3 to ZERO, ONE, TWO and THREE.
    /// </summary>
    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_ONE_BOUTS_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_ONE_BOUTS_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_ONE_BOUTS_SUBTITLE =
        "TAROT_NOTEPAD_CARD_HELP_PAGE_ONE_BOUTS_SUBTITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_QUEEN_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_QUEEN_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_QUEEN_SUBTITLE = "TAROT_NOTEPAD_CARD_HELP_PAGE_QUEEN_SUBTITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_THE_REST_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_THE_REST_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_THE_REST_SUBTITLE =
        "TAROT_NOTEPAD_CARD_HELP_PAGE_THE_REST_SUBTITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_THREE_BOUTS_SCORE =
        "TAROT_NOTEPAD_CARD_HELP_PAGE_THREE_BOUTS_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_THREE_BOUTS_SUBTITLE =
        "TAROT_NOTEPAD_CARD_HELP_PAGE_THREE_BOUTS_SUBTITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_TITLE = "TAROT_NOTEPAD_CARD_HELP_PAGE_TITLE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_TWO_BOUTS_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_TWO_BOUTS_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_TWO_BOUTS_SUBTITLE =
        "TAROT_NOTEPAD_CARD_HELP_PAGE_TWO_BOUTS_SUBTITLE";

    /// <summary>
    /// Zero is a case with texts of its own, so a player without bouts is not left out.
    /// </summary>
    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_ZERO_BOUTS_SCORE = "TAROT_NOTEPAD_CARD_HELP_PAGE_ZERO_BOUTS_SCORE";

    public const string TAROT_NOTEPAD_CARD_HELP_PAGE_ZERO_BOUTS_SUBTITLE =
        "TAROT_NOTEPAD_CARD_HELP_PAGE_ZERO_BOUTS_SUBTITLE";

    /// <summary>
    /// The eight contracts once more, but here CAPOTE comes at the end, where TAROT_CONTRACT_ has
    /// it in the middle. TAROT_CONTRACT_CAPOTE_GUARD corresponds to this key with CAPOTE added, so
    /// one cannot be made from the other by changing the prefix.
    /// </summary>
    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD = "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD";

    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_AGAINST =
        "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_AGAINST";

    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_AGAINST_CAPOTE =
        "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_AGAINST_CAPOTE";

    /// <summary>
    /// Falls between the AGAINST and WITHOUT keys by spelling; it is the capote form of the plain
    /// GUARD.
    /// </summary>
    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_CAPOTE = "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_CAPOTE";

    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_WITHOUT =
        "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_WITHOUT";

    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_WITHOUT_CAPOTE =
        "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_GUARD_WITHOUT_CAPOTE";

    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_TOMA = "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_TOMA";

    public const string TAROT_NOTEPAD_TAB_SCORE_CONTRACT_TOMA_CAPOTE = "TAROT_NOTEPAD_TAB_SCORE_CONTRACT_TOMA_CAPOTE";

    /// <summary>
    /// The call for a partner; the popup in which the card is chosen has its own title.
    /// </summary>
    public const string TAROT_PARTNER_CALL = "TAROT_PARTNER_CALL";

    public const string TAROT_PARTNER_SELECTION_POPUP_TITLE = "TAROT_PARTNER_SELECTION_POPUP_TITLE";

    public const string TAROT_PASS = "TAROT_PASS";

    /// <summary>
    /// The word, the popup's content and the trumps shown are three keys. The rules use HANDFUL for
    /// the same thing.
    /// </summary>
    public const string TAROT_POIGNEE = "TAROT_POIGNEE";

    public const string TAROT_POIGNEE_POPUP_CONTENT = "TAROT_POIGNEE_POPUP_CONTENT";

    public const string TAROT_POIGNEE_TRUMPS = "TAROT_POIGNEE_TRUMPS";

    public const string TAROT_REDEAL_ANNOUNCE = "TAROT_REDEAL_ANNOUNCE";

    /// <summary>
    /// The lines of the result of a round, from bouts to tricks. They are sorted by spelling, so
    /// the order in which they are shown has to come from the view.
    /// </summary>
    public const string TAROT_ROUND_END_BOUTS = "TAROT_ROUND_END_BOUTS";

    /// <summary>
    /// CHELEM occurs in this key alone; the contracts and effects have CAPOTE.
    /// </summary>
    public const string TAROT_ROUND_END_CHELEM = "TAROT_ROUND_END_CHELEM";

    public const string TAROT_ROUND_END_CONTRACT = "TAROT_ROUND_END_CONTRACT";

    /// <summary>
    /// Declarers and defenders are the two sides. The rules name them TAKER and DEFENDER, in the
    /// singular.
    /// </summary>
    public const string TAROT_ROUND_END_DECLARERS = "TAROT_ROUND_END_DECLARERS";

    public const string TAROT_ROUND_END_DEFENDERS = "TAROT_ROUND_END_DEFENDERS";

    public const string TAROT_ROUND_END_DOG = "TAROT_ROUND_END_DOG";

    public const string TAROT_ROUND_END_GAIN = "TAROT_ROUND_END_GAIN";

    public const string TAROT_ROUND_END_MULTIPLIER = "TAROT_ROUND_END_MULTIPLIER";

    public const string TAROT_ROUND_END_PETIT = "TAROT_ROUND_END_PETIT";

    public const string TAROT_ROUND_END_POIGNEE = "TAROT_ROUND_END_POIGNEE";

    /// <summary>
    /// Has POPUP in it, unlike the lines around it.
    /// </summary>
    public const string TAROT_ROUND_END_POPUP_TITLE = "TAROT_ROUND_END_POPUP_TITLE";

    public const string TAROT_ROUND_END_ROUND = "TAROT_ROUND_END_ROUND";

    public const string TAROT_ROUND_END_TOTAL = "TAROT_ROUND_END_TOTAL";

    public const string TAROT_ROUND_END_TRICKS = "TAROT_ROUND_END_TRICKS";

    public const string TAROT_SELECT_DOG_POPUP_TITLE = "TAROT_SELECT_DOG_POPUP_TITLE";

    public const string TBD = "TBD";

    /// <summary>
    /// The TEST_PURCHASE_ texts are a family of their own, apart from the messages about purchases
    /// under ERROR_MESSAGE_.
    /// </summary>
    public const string TEST_PURCHASE_CONFIRM = "TEST_PURCHASE_CONFIRM";

    public const string TEST_PURCHASE_CONTENT = "TEST_PURCHASE_CONTENT";

    /// <summary>
    /// The general name of a product and six special ones: chips, offer, piggy, quest, scratch and
    /// subscription. The bare key remains for a product of another kind.
    /// </summary>
    public const string TEST_PURCHASE_PRODUCT = "TEST_PURCHASE_PRODUCT";

    public const string TEST_PURCHASE_PRODUCT_CHIPS = "TEST_PURCHASE_PRODUCT_CHIPS";

    public const string TEST_PURCHASE_PRODUCT_OFFER = "TEST_PURCHASE_PRODUCT_OFFER";

    public const string TEST_PURCHASE_PRODUCT_PIGGY = "TEST_PURCHASE_PRODUCT_PIGGY";

    public const string TEST_PURCHASE_PRODUCT_QUEST = "TEST_PURCHASE_PRODUCT_QUEST";

    public const string TEST_PURCHASE_PRODUCT_SCRATCH = "TEST_PURCHASE_PRODUCT_SCRATCH";

    public const string TEST_PURCHASE_PRODUCT_SUBSCRIPTION = "TEST_PURCHASE_PRODUCT_SUBSCRIPTION";

    public const string TEST_PURCHASE_RIBBON = "TEST_PURCHASE_RIBBON";

    public const string TEST_PURCHASE_TITLE = "TEST_PURCHASE_TITLE";

    /// <summary>
    /// Looked up by StringUtilsExtensions.ToOrdinalNumber for any number other than 1, 2 and 3. The
    /// text goes straight after the digits, with no space added, so a space has to be in the
    /// translation.
    /// </summary>
    public const string TH_RANKING = "TH_RANKING";

    /// <summary>
    /// NOTIFICATION and SOON are two texts for a menu that the tutorial keeps locked.
    /// </summary>
    public const string TUTORIAL_MENU_LOCK_NOTIFICATION = "TUTORIAL_MENU_LOCK_NOTIFICATION";

    public const string TUTORIAL_MENU_LOCK_SOON = "TUTORIAL_MENU_LOCK_SOON";

    /// <summary>
    /// The number stands in the middle here, before PLAYERS, where the home and arena families have
    /// it at the end.
    /// </summary>
    public const string VARIANT_3_PLAYERS = "VARIANT_3_PLAYERS";

    public const string VARIANT_4_PLAYERS = "VARIANT_4_PLAYERS";

    public const string VARIANT_5_PLAYERS = "VARIANT_5_PLAYERS";

    /// <summary>
    /// AFTER and BEFORE tell on which side of the expiry the notice falls; by spelling the later
    /// one is listed first.
    /// </summary>
    public const string VIP_EXPIRE_AFTER_NOTICE = "VIP_EXPIRE_AFTER_NOTICE";

    public const string VIP_EXPIRE_BEFORE_NOTICE = "VIP_EXPIRE_BEFORE_NOTICE";

    public const string WAITING_POPUP_PLAY_WITH_BOTS = "WAITING_POPUP_PLAY_WITH_BOTS";

    /// <summary>
    /// Ranks 1 to 5, numbered from 1. Code with an index that starts at 0 has to add one.
    /// </summary>
    public const string WAITING_POPUP_RANK_1 = "WAITING_POPUP_RANK_1";

    public const string WAITING_POPUP_RANK_2 = "WAITING_POPUP_RANK_2";

    public const string WAITING_POPUP_RANK_3 = "WAITING_POPUP_RANK_3";

    public const string WAITING_POPUP_RANK_4 = "WAITING_POPUP_RANK_4";

    /// <summary>
    /// The last rank, which fits the largest variant, 5 players.
    /// </summary>
    public const string WAITING_POPUP_RANK_5 = "WAITING_POPUP_RANK_5";

    public const string WAITING_POPUP_STAKE = "WAITING_POPUP_STAKE";

    public const string WAITING_POPUP_TITLE = "WAITING_POPUP_TITLE";

    /// <summary>
    /// Waiting for another player, as against WAITING_POPUP_PLAY_WITH_BOTS at the head of the
    /// group.
    /// </summary>
    public const string WAITING_POPUP_WAIT_ANOTHER_PLAYER = "WAITING_POPUP_WAIT_ANOTHER_PLAYER";

    /// <summary>
    /// Titles or texts for pages: challenge, elsewhere, FAQ, privacy and terms. ELSEWHERE is the
    /// one that names no particular page.
    /// </summary>
    public const string WEB_CHALLENGE = "WEB_CHALLENGE";

    public const string WEB_ELSEWHERE = "WEB_ELSEWHERE";

    public const string WEB_FAQ = "WEB_FAQ";

    public const string WEB_PRIVACY = "WEB_PRIVACY";

    public const string WEB_TERMS = "WEB_TERMS";

    /// <summary>
    /// The first screen has a button, two pictures, a text and a title by these names.
    /// NEWS_WELCOME_ is the news item.
    /// </summary>
    public const string WELCOME_PLAY = "WELCOME_PLAY";

    public const string WELCOME_SHOT_CARDS = "WELCOME_SHOT_CARDS";

    public const string WELCOME_SHOT_PLAYERS = "WELCOME_SHOT_PLAYERS";

    public const string WELCOME_TEXT = "WELCOME_TEXT";

    public const string WELCOME_TITLE = "WELCOME_TITLE";

    /// <summary>
    /// General singular, with WINS as the plural. The arena has its own pair in ARENA_REWARDLIST_.
    /// </summary>
    public const string WIN = "WIN";

    public const string WINS = "WINS";

    /// <summary>
    /// The answer opposite to NO. It ends the list, so a key that sorts after it goes below.
    /// </summary>
    public const string YES = "YES";
}
