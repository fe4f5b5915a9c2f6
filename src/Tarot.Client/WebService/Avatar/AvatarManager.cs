using GameLogic.Avatar;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Avatar;

/// <summary>The player's own avatar, with its editor and shop, and the pictures of everybody else.</summary>
public sealed partial class AvatarManager : WSModule
{
    private readonly Dictionary<int, Dictionary<int, List<BaseAvatarItem>>> _defaultAvatar = [];
    private int _originalGender;

    public AvatarManager()
    {
        _pictureBatch = new(
            TimeSpan.FromMilliseconds(UPDATE_COOLDOWN),
            ids => Service.GetAvatarImages(ids, OnPictures),
            LOAD_AVATAR_LIMIT
        );
        _genderBatch = new(
            TimeSpan.FromMilliseconds(LOAD_GENDER_COOLDOWN),
            ids => Service.GetGender(ids, OnGenders),
            LOAD_GENDER_LIMIT
        );
    }

    [Inject]
    public IAvatarService Service { get; set; } = null!;

    /// <summary>The path of the player's picture: empty when the server had none, null out of a session.</summary>
    public string? Avatar { get; private set; }
    public bool HasAvatar { get; private set; }

    /// <summary>The gender shown in the editor, which may not be saved yet.</summary>
    public int Gender
    {
        get;
        set
        {
            // The shop's lists hold the items of one gender.
            if (field != value)
                ClearCache();
            field = value;
        }
    }

    /// <summary>The owned items by gender and category, from which the update popup makes its combinations.</summary>
    public IReadOnlyDictionary<int, Dictionary<int, List<BaseAvatarItem>>> DefaultAvatar => _defaultAvatar;

    protected override void OnInitialize()
    {
        LoadAvatar();
        LoadGender();
        StartLookUps();
    }

    // The saved and working avatars, the skin colours and the genders stay until the next inventory or save.
    protected override void OnDispose()
    {
        DisposeAccountAvatar();
        DisposeShop();
        StopLookUps();
        ClearEditor();
        // The owned items belong to the account that leaves: the update popup would offer them to the next one.
        ClearDefaultAvatar();
    }

    public void InitializeAccountAvatar() => LoadAvatar();

    public void DisposeAccountAvatar() => (Avatar, HasAvatar) = (null, false);

    public void LoadAvatar() =>
        Service.LoadAvatar(response =>
        {
            (Avatar, HasAvatar) = ("", false);
            if (response.Data is AvatarAccount own)
            {
                (Avatar, HasAvatar) = (own.Image, own.HasAvatar);
                UpdateAvatarCache(own.AccountId, own.Image);
            }
            Raise(LoadSelfAvatarCompleteEventArgs.Create(Avatar));
        });

    public void LoadGender() =>
        Service.GetGender(response =>
        {
            if (response.Data is not AvatarGender own)
                return;
            SetGender(own.Gender);
            _genders.TryAdd(own.AccountId, own.Gender);
            _originalGender = Gender;
        });

    public void SetGender(int gender)
    {
        Gender = gender;
        Raise(UpdateGenderCompleteEventArgs.Create(gender));
        LoadAvatarCategories(gender);
    }

    public bool CheckGenderChanging() => Gender != _originalGender;

    public void ResetGender()
    {
        if (!CheckGenderChanging())
            return;
        Gender = _originalGender;
        LoadAvatarCategories(Gender);
    }

    public void LoadDefaultAvatar() =>
        Service.GetDefaultAvatar(response =>
        {
            if (response.Data is AvatarDefaultList list)
                Raise(LoadDefaultAvatarCompleteEventArgs.Create(list.Avatars));
            else
                Raise(LoadAvatarItemsFailureEventArgs.Create());
        });

    public void SetDefaultAvatar(int id) =>
        Service.SetDefaultAvatar(
            id,
            response =>
            {
                Raise(SelectDefaultAvatarCompleteEventArgs.Create(response.IsOk));
                if (response.IsOk)
                    LoadGender();
            }
        );

    public void LoadBoughtDefaultAvatar(int gender) => LoadAvatarBoughtItems(gender);

    /// <summary>Files the items owned for a gender into <see cref="DefaultAvatar"/>.</summary>
    public void LoadAvatarBoughtItems(int gender) => Service.GetBoughtItems(gender, OnDefaultItems);

    public void AddDefaultAvatar(int gender, int categoryId, BaseAvatarItem item)
    {
        _defaultAvatar.TryAdd(gender, []);
        _defaultAvatar[gender].TryAdd(categoryId, []);
        _defaultAvatar[gender][categoryId].Add(new AvatarBoughtItem(item));
    }

    public void ClearDefaultAvatar() => _defaultAvatar.Clear();

    private void OnDefaultItems(Response response)
    {
        if (response.Data is not AvatarBoughtItemList owned)
        {
            Raise(LoadAvatarItemsFailureEventArgs.Create());
            return;
        }
        var gender = response.ForwardData.Get<int>();
        _defaultAvatar.Remove(gender);
        foreach (var item in owned.Items)
            AddDefaultAvatar(gender, item.CategoryId, item);
        Raise(LoadDefaultBoughtItemCompleteEventArgs.Create());
    }
}
