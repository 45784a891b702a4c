namespace Tallowmere.Game;

/// <summary>The quit popup. It saves when it opens, backs the game up before leaving, and holds the battery saver's lock screen.</summary>
public partial class pop_game_over : Popup
{
    private const int ShortestRankingId = 2;

    /// <summary>The backup blocks, so its notice needs a few frames to reach the screen first.</summary>
    private const float NoticeSeconds = 0.1f;

    public void Open()
    {
        if (m_POPLock.IsLock) return;

        // Neither the bank nor the lock screen could be used from the title or under the tutorial.
        bool onField = !Scene.Get<screen_intro>().Visible;
        m_UIShortcuts.Visible = onField && !Scene.Get<Tutorial>().Visible;
        (m_UIText.Visible, m_UITextBank.Visible) = (true, false);
        Open_ByLock();
        Show();

        if (onField) DEF.gMonsterHP = Scene.Get<page_field>().Fight.m_EnemyHP;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    public void OpenBank()
    {
        Open();
        (m_UIText.Visible, m_UITextBank.Visible) = (false, true);
    }

    public void Close() => Hide();

    public void Open_ByLock() => m_UIPOP.Visible = true;

    public void Close_ByLock() => m_UIPOP.Visible = false;

    public void OnClick_Off()
    {
        if (DEF.gRankingID.Length < ShortestRankingId)
        {
            GameOff();
            return;
        }
        m_UICloudLoading.Show();
        After(NoticeSeconds, BackUpAndLeave);
    }

    public void OnClick_Cancel() => Close();

    public void OnClick_GoBank()
    {
        Scene.Get<pop_bank>().OnClick_Open();
        Close();
    }

    public void OnClick_Facebook() => MyAllPlugin.GetInstance().GoVeskoFacebookPage();

    public void OnClick_SaveBetteryMod()
    {
        Close_ByLock();
        m_POPLock.OnClick_POP();
    }

    public void OnClick_Retry_Off() => GameOff();

    public void OnClick_Retry_Close() => m_UICloudRetry.Hide();

    public void GameOff()
    {
        Log.Debug("------------------ GAME OFF END ---------------------");
        RootInit.GameOff();
    }

    protected override void OnCreate() => m_POPLock.Init(this);

    protected override void OnBack()
    {
        if (!m_POPLock.IsLock) Close();
    }

    private void BackUpAndLeave()
    {
        Log.Debug("------------------ MyCloud.BackUpData Start 1 ---------------------");
        MyCloud.BackUpData();
        Log.Debug("------------------ MyCloud.BackUpData Start 2 ---------------------");
        m_UICloudLoading.Hide();
        if (MyCloud.m_CloudError) m_UICloudRetry.Show();
        else GameOff();
    }
}
