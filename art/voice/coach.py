"""The countess greets the traveller in her coach, where the first lessons are: the letter, and the carriage clock."""

CLIPS = {
    "Coach_Intro": [
        {"en": "You found the coach. Good.",
         "de": "Sie haben die Kutsche gefunden. Gut.",
         "fr": "Vous avez trouvé la voiture. Bien.",
         "it": "Ha trovato la carrozza. Bene.",
         "es": "Ha encontrado el carruaje. Bien."},
        {"en": "The driver will not speak to you. He has not spoken in years.",
         "de": "Der Kutscher wird nicht mit Ihnen sprechen. Er spricht seit Jahren nicht mehr.",
         "fr": "Le cocher ne vous parlera pas. Il ne parle plus depuis des années.",
         "it": "Il cocchiere non le parlerà. Non parla da anni.",
         "es": "El cochero no le hablará. Hace años que no habla."},
        {"en": "My letter is on the seat. Read it, and set the carriage clock by it.",
         "de": "Mein Brief liegt auf dem Sitz. Lesen Sie ihn, und stellen Sie die Reiseuhr danach.",
         "fr": "Ma lettre est sur la banquette. Lisez-la, et réglez la pendulette d'après elle.",
         "it": "La mia lettera è sul sedile. La legga, e regoli l'orologio da viaggio.",
         "es": "Mi carta está en el asiento. Léala, y ponga en hora el reloj de viaje."},
        {"en": "The horses will not move until the hour is right.",
         "de": "Die Pferde rühren sich nicht, ehe die Stunde stimmt.",
         "fr": "Les chevaux ne bougeront pas tant que l'heure ne sera pas juste.",
         "it": "I cavalli non si muoveranno finché l'ora non sarà giusta.",
         "es": "Los caballos no se moverán hasta que la hora sea la correcta."},
    ],
}
