-- What the scripts see of the game's own classes, by class: every name must be there, and the hidden ones must not.
return {
    UIHelper = [[
        ReadLanguageTable setUIDiamondGraph DrawSquare DrawTriangle RemoveButtonClickEvent SetInputEvent SetToggleEvent
        GetToggleIsOn SetToggleIsOn SetToggleEnabled SetToggleEnabled2 SetToggleInteractable SetToggleGroup SetButtonInteractable
        SetButtonAble AddButtonClickEvent SetButtonClickEvent BindButtonExEvent SetButtonClickExtensionEvent SetButtonClicked
        AddDropdownEvent AddDropdownOption ClearDropdownOption RemoveDropdownOption UpdateDropdownText SetDropdownValue
        HideDropdown SetParent SetTransformParent SetTransform SetLocalPosition SetRotation RegisterDropdownClickEvent
        RegisterClickEvent RegisterPressedDownEvent RegisterPressedUpEvent RemoveCanvasGroup SetCanvasGroupAlpha
        SetCanvasGroupBlocksRaycasts RegisterDropCallback UnRegisterDropCallback SetLabelText SetLabelTextReplaceN SetImageEnable
        SetProgressValue SetProgressValueAnim KillProgressTween SetImageRaycastTargetValue SetSliderValueInterval SetSliderEvent
        SetSliderMax SetSliderValue SetSliderValueAnim GetSliderValue KillSliderTween SetProgressValueMoving
        SetProgressValueWithoutMoving SetScalling SetImageAndSetNativeRatio SetImageAndSetNativeRatioHeight SetImage
        SetImageNativeRatio SetCoverImage SetNativeSize SetColor GraphicDOFade GraphicDOKill SetOutlineColor SetButtonSpriteSwap
        SetButtonImage GetScrollbarValue SetScrollbarValue SetScrollbarValueDelay SetScrollbarValueMoving SetScrollViewBarValue
        SetScrollViewBarValueAnim GetScrollViewBarValue SetScrollViewBarValueDelay InvokeNextFrame InvokeForSecond SetRawImage
        RegisterScrollBarEvent RegisterScrollRectEvent RegisterInputFieldEndEditEvent SetHUDTarget GetCurrentAnimatorStateInfo
        ChangeTextTwoColorAble SetTextTwoColorColor SetUIShinyEnabled UIMultiScrollDelete RestMultiScrollCount
        RestMultiScrollCount2 RestMultiScrollUpdateItem SetMultiScorllTop SetPolygon4Value SetPolygonValue SetPolygon6Value
        SetNestScrollCanDrag SetNestControlerValue SetScrollHelperMoveEndCb SetSizeFitter PutObjIntTail PutObjInHead PutObjInIndex
        SetHandBookScrollHandle GetObjWidth GetObjHeight SetObjHeight SetObjWidth SetRectTrSize SetHandBookScrollMove
        RegisterTurnItemEvent RegisterTurnItemChangeEvent RegisterTurnItemDragingToCenterEvent RegisterTurnItemDragingEvent
        RegisterOnDragCheckEvent SetTurnplateItms SetInitTurnItemIndex ToTurnItem ToTurnIndex LineSeed BreakingSpaceToNonBreak
        RegisterPointClickPressEvent RegisterPointClickUpEvent RegisterPointClickDragEndEvent RegisterPointClickEvent SetImageAlpha
        SetImagesGray ReliveImagesGray SetImagesColorGray ReliveImagesColorGray SetImagesGrayColor ReliveImagesGrayColor
        NestedDragRegisterUpOrLeft NestedDragRegisterDownOrRight SetLinePoints HideLineWithAnim SetLineShowAnimState
        SetLineChangeWithAnim RegisterScrollPanelEvent SetAutoScrollPanelSize AutoScrollPanelMoveToLeft AutoScrollPanelMoveToRight
        SetAutoMovingScrollValue RegisterbpBarEvent SetBreakpointBarValue GetFormationCard RecyleFormationCard GetOtherPlayer
        RecyleOtherPlayer ResetPageViewEvent PageViewLeftScroll PageViewRightScroll PageViewScroll PageViewTouchEvent
        SetScrollRectEnable SetWWWImage SetUILayer SetMaterialTexture SetMaterialTextureByIndex SetMaterialTextureByIndexSetTexture
        SetMeshFilterMesh SetSkinnedMeshTextureByIndex SetSkinnedMeshTextureByIndex2 SetAnimationBool SetAnimationInt
        PlayAnimationLegacy PlayAnimationByTrigger PlayAnimationByName PlayAnimationInTime SkipAnimationByName
        CrossFadeAnimationByName SetAnimationTime SetTextValueRolling KillTextValueRolling SetTextValueRollingWitheUnit MovingBoxY
        DoMovingByAddValue SetTurntableStart SetTurntableEnd StartTurntable DecompressGZip RegistChatBarValueCallBack
        RegistInputEndCallback RegistInputChangeCallback SetInputFieldText SetTextAlignment SetTextFontSize
        SetLayoutElementMinHeight SetLocalScaleValue updatePanelLayout UpdateLayoutImmediate updatePanelLayoutAndSetBarValue
        ChangeAnchors ChangeOffset SetLayoutPadding SetLayoutSpacing SetAnimationOnHide SetAnimationNodeAction
        ClearAnimationNodeAction SetAnimationNodeAction2 SetAnimEndEvent SetAnimTime PlayAnimFrom SetAnimSpeed SkipEffect
        MoveToTarget LookAtTarget MoveToTargetWithTime MoveToTheTargetByCurve MoveToPositionWithTime M2T4PosWithTime
        FormationCardMove2Exchange MoveLocalX MoveLocalY MoveSizeDeltaX MoveSizeDeltaY MoveAnchorX MoveAnchorY GetRollNotice
        SetRollNoticeRunningStartPos RollNoticeRunning PutMidAndWaitSecond SetTextInMid ClearNoticeTween GetVersionString
        DoFillAmount360 DoFillAmountBar Share ScreenShot ScreenShotCustomPath OneArmBanditPlay OneArmBanditPlayBack
        OneArmBanditSetTimes OneArmBanditSetDuration OneArmBanditSetPos OABRegisterUpdateCallback OneArmBanditStop YoYoScalePlay
        YoYoScalseStop ShowWithePosAndAnim HideWithePosAndAnim GenHead GenHeadFrame AnimatorReplay AnimatorReplayByName
        CheckAnimState SetPositionByTarget Move2Target Move2PointV2 Move2TargetByCurve GetPerspectiveUIAttach SetMatTexture
        SetExpAnimData SetExpAnimDataNoCb CloseShowPopAnim ResetListData SetListUpdateFunc SetDoubleClickEvent
        CalculateCubicBezierPoint GetBeizerList RegisterScrolllinstener Move2CenterInScrollContentX SetScrollItemsCount
        LocateScroll InitScrollTabBarEx ScrollTabBarExMove GetFullRemind BindPullItemUpdate BindPullTips1Update BindPullTips2Update
        BindPullRequestRefresh SetLayoutAlignment BindPullRequestLoadMore PullRefreshCount PullRefreshList PullJumpTo
        InitScrollViewEx SetCountScrollViewEx RefreshScrollViewExItemSize RefreshScrollViewEx MoveToScrollViewEx
        SnapMoveToScrollViewEx RegisterOnSnapItemFinishedScrollViewEx InitGridScrollViewEx SetCountGridScrollViewEx
        MoveToGridScrollViewEx InitSuperGridViewBuild SetSuperGridViewIsBig BindPageViewItemUpdate BindPageIndexChanged
        RefreshPageView PageViewScrollTo SetFllowTarget SetFllow BindHorizontalGalleryItemUpdate BindHorizontalGalleryIndexChanged
        SetHorizontalGalleryCount HorizontalGalleryJump HorizontalGalleryJustRefresh HorizontalGallerySetHideCount
        SetActiveAllChildern SetCanvas RemoveCanvas AddGuideSorting SetGuideSorting RemoveGuideSorting SetTargetPosByOther
        GetTargetPosByOther SetLocalPositionOffset CreatePLineMap RegisterOneFingerTapCallback SetOneFingerEnable
        SetOneFingerCanMove SetObjectName SetRendererColor SetSkinnedColorByIndex NormalMotion_Pos NormalMotion_Pos_Cb
        NormalMotion_Rot NormalMotion_Rot_Cb ClearAnimatorSequence AddAnimatorSequence SetTimeLineControlAction TimeLineGoNext
        TimeLineGoBack TimeLineReset SetTimeLineTime SetTimeLineIndex SetPosByTargetFromMap GetGameObjectActive IsViewInUIAttachTop
        GetCanvasRootBottom SetOffsetCanvasRoot SetIphoneXEdgeVisible SetIphoneXEdgeCanvasEnable GetMatchAttack SetUIAttachAcitve
        Open3DMatchObj Close3DMatchObj ActiveMatchRenderTexture ReleaseResource ScreenShotThreeD ScreenShotThreeDSpecialPose
        GetScreenShot3DNode SetLookAtTarget OpenRecruitObj CloseRecruitObj OpenRecruitGirlObj CloseRecruitGirlObj
        SetRecruitCardColor SetRecruitOBJMeterial SetRecruitSmokeColor RoatViewportRestRotation SetRoatViewportEnable
        SetCardBgColor RecordUIActiveStatusAndHideAll ReturnUIActiveStatus SetSkinnedColorByIndexAndName
        SetMeshRendererColorByIndexAndName SetSkinnedTexByIndexAndName SetSkinMeshBlendShapes SetGraphicMatByPlayerQuality
        GetScreenWidth GetScreenHeight GetRelativeScreenWidth GetRelativeScreenHeight HasWeChatClient
        RegisterTwirlAnimationOnUpdate SetMaterialIntVariable SetCameraDist SetImageLoaderIgnoreImgEnable GetSortingOrderOfCanvas
        SetSortingOrderOfCanvas GetLocalScale IsActive PointEffectEnabled RegistLinkImageClick RegistLinkImageOtherClick SetBadge
        InitFuckingSDK BindDragLuaScript SetDragEnabled CreateEmptyGameObject SetPivot SetGuideParent SetUIShadowColor
        ResetIrregularColorMaskGraphics BindHerfTextClickEvent SetRoomHistoryMessageSwitch SetStrickTarget RegistStrickEvent
        SetTimeScale SetClickEffectState
        New FormationCardPool PlayerPool AnimationCurveDict UIAttachViewActive no_breaking_space AtlasMainPath
    ]],
    PlatformHelper = [[
        GetID GetMD5 Copy Paste GetDeviceID GetDeviceIMEI GetAndroidID GetIDFA GetCustomID GetDeviceModel TuCao CallIOSComment
        cdnUpdate serverDown quitGame saveString saveInt jumpToAutoStartPage checkNotificationEnable jumpToPushSetting SaveToDCIM
        InitTalkingData ATonRegister ATonLogin ATonCreateRole ATonPay ATonFinishGuide RestartApp JRTTRegister JRTTPay
        GetDevicePlatform GetWechatInstalled JoinQQGroup Chat InitNativeUrl New
    ]],
    SDKManager = [[
        FinishCurrentTransaction CheckTransaction InitSDK Login GetLoginInfo SwitchAccount SaveUserInfo InitFailedExit ExitSDK Logout
        SetOrderInfoAction Pay onLoginSucc onLoginFailed onIosWechatLoginSuccessCb onIosWechatLoginFailCb onCreateOrderSucc
        onPayUserExit UpdatePushState RegisterPushShateChangeCb UnRegisterPushShateChangeCb onPushTokenGet GetPushToken
        onPermissionGrandSucc CheckMissingOrder RegisterCertificationInfoCallback WechatShare TencentShare GetCertificationInfo
        accountId getUserInfoAction getOrderInfoAction loginMethod shareSdk mobSdk onLoginSuccHandle onLoginFailedHandle
        onCreateOrderSuccHandle onPayUserExitHandle updateState guestPNGData Instance CallBackFunctionString PushStateUpdateHandle
    ]],
    ReportManager = [[
        Track SetSuperProperties UserSet UserSetOnce UserAdd TimeEventStart TimeEventEnd Login Logout CalibrateTime SubmitDeviceInfo
    ]],
    AppConst = [[
        encryptList GameFrameRate AppName IsIOSReview IsAndroidReview IsIphoneX IsBottomUp IsLowMemoryDevice IsSDKInited
        officialChannelID qihoo360ChannelID qqChannelID huaWeiChannelID ucChannelID xiaoMiChannelID oppoChannelID vivoChannelID
        mzChannelID iosChannelID betaChannelID hykbChannelID FrameworkRoot AssetBundleDir AssetBundlePatchDir ResDir ABPostfix
        EncryptKey GameAssetsDir EncryptList VersionStr LSVersionStr ServerUrl IsPublicTest ServerChannelID GAMEMDOE New
    ]],
    LuaHelper = [[
        ReleaseMemory GetType LoadAsString DoFile CreatePolygonDrawer CreateLineDrawer RemoveLineDrawer SendMessageCommand
        SendCreateWndDataMessageCommand SendDestroyWndDataMessageCommand LoadLocalTable OpenURL LoadPrefab SetParent SetPosition
        SetPositionIgonreY GetPosition GetRotation SetDefaultLocalPos SetLocalPositionX SetLocalPositionY SetLocalPositionVector2
        SetLocalPositionVector3 SetLoaclScale SetSizeDelta SetAnchoredPosition CopyAnchoredPosition SetAnchoredPositionX
        SetAnchoredPositionY DestroyGameObject LoadText Find FindChild FindParent GetChildCount GetChild GetChildName
        DestroyAllChildren Raycast IsClicked SimpleLog Log ColorLog LogWarning LogError DoPost DoPostNoEncry DoGetNoEncry
        RestNetworkHandler GetGSNetManager GetWebSocketManager ConvertStringToBytes ConvertBytesToString ScreenPointToLocalPos
        GetUIRootCanvas SetBGMVolume SetEffectVolume PauseAudios ResumeAudios PlayEventAudio PlayButtonAudio PlayBGM
        PlayAndSetBGMList StopBGM StopButtonAudio StopEventAudio StopAudioByType StopAllAudio MuteAudio CreatClone
        CreatCloneSaveScale LoadAllAsyncPrefabs LoadAllSyncPrefabs InitailRectTrans GetObjActive SetLanguage GetCurrentLanguage
        GetLanguageString GetMatchLanguageString LoadSceneAsynWithCb LoadSceneAsyn UnLoadScene SceneTransition
    ]],
    NotiConst = [[
        START_UP ENTER_MODELSCENE LEAVE_MODELSCENE DISPATCH_NETWORK_MESSAGE LOGIN DISPATCH_MESSAGE UPDATE_MESSAGE UPDATE_EXTRACT
        UPDATE_DOWNLOAD UPDATE_PROGRESS REMOVE_UIATTACH CREATE_WINDOW GET_WINDOW_PREFAB DESTROY_WINDOW CREATE_ROOT_WINDOW
        RESORTING_UI RESORTING_UIEFFECT New
    ]],
    CreateWndData = [[
        Process GetPrefab CreateObject CreateObjectAsync LoadAllPrefabs Parent CreateInPerspectiveRoot PrefabName Prefabs WndName
        Effect Callback LuaCallback Visible Type Async MultiInstNum CallbackDelegate New
    ]],
    DestroyWndData = "WndName Object New",
    WindowEffect = "None Fade IntToEnum",
    WindowType = "Window PopupWindow Item Prefab IntToEnum",
    LuaManager = [[
        DoFile CallFunction DoApplicationFocus GetFunction LuaGC Close m_kApplicationFocusTrue m_kApplicationFocusFalse UIScript
        LuaState
    ]],
    ResourceManager = [[
        GetLoadType LoadLevelAsync LoadAsync LoadAllAsync LoadImageAsnc LoadSpriteAsnc Load LoadAll LoadTables LoadTextAsset
        LoadAllTextAssets LoadText LoadTableText LoadLua LoadSprite LoadTexture LoadMaterial LoadShader LoadMesh LoadSpriteAtlas
        GetAssetBundleAsset LoadLevel UnLoadAssetBundle LoadAllPrefabs GetVersionString GetLSVersionString m_gameLoadType
        LargeVersion SmallVersion EngineVersion ProductVersion OnLoadFinishedCb
    ]],
    NetworkManager = "DoPost DoPostNoEncry DoGetNoEncry RestHandler",
    MatchManager = [[
        CheckAndInitMatchData RegisterEventListener RemoveEventListener ResetMatch StartMatch SwitchCamera FinishGuide StopMatch
        PauseMatch ResumeMatch SkipMatch IsSpeed SpeedMatch SurrenderMatch IsTacticsChanged ChangeTactics GetTactics UploadMatch
        SlowTimeScale RevertTimeScalse OnCommonEvent MatchEnd GetPlayerName EnterTacticsMode ExitTacticsMode SetTactics New
    ]],
    NetManager = [[
        SetReconnectEvent SetSocketErrorEvent GetSocketIP BeginConnect Disconnect DecompressGZip CompressGZip LuaDecompressGZip
        LuaCompressGZip DecompressLZMA SendPacket ReconnectWarningMaxCount revCallBackDic RECONNECT_INTERVAL ReconnectWarningCount
        Connected NetDelegate
    ]],
    Packet = "PacketHeader PacketBytes New",
    GSNetManager = [[
        RequestHeartBeat ReceiveHeartBeat SendPacket HB_SEND_FAIL_LIMIT HB_SEND_INTERVAL HEART_IGONRE_INTERVAL_IG
        SetReconnectEvent BeginConnect Disconnect Connected
    ]],
    WebSocketManager = "Connect ReConnect Send Close handlServerByte",
    FPS = "SetOrigin Instance avgCalDuration netMsg viewMsg",
    Manager = "",
    ScreenShot = "FinishedCallback",
    CSSocket = "SocketErrorClose",
}, {
    UIHelper = "SetParticleColor GetColorByStr SetImage0",
    LuaHelper = "New",
    ReportManager = "New",
    ScreenShot = "New",
    CSSocket = "New",
    NetManager = "RevCallBack",
}
